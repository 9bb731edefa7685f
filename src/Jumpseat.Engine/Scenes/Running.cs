namespace Jumpseat.Engine;

/// <summary>The services of the running game, imported everywhere so that a rule can say <c>Clock.Now</c>.</summary>
public static class Running
{
    public static GameLog Log => World.Current.Log;
    public static GameClock Clock => World.Current.Clock;
    public static Dice Chance => World.Current.Chance;
    public static DataFolder Files => World.Current.Files;
    public static PreferenceStore Preferences => World.Current.Preferences;
    public static SceneStack Scenes => World.Current.Scenes;
    public static GameDisplay Display => World.Current.Display;
    public static Viewpoint View => World.Current.View;
    public static PhysicsWorld Physics => World.Current.Physics;
}
