namespace Jumpseat.Game.Foundation;

/// <summary>Marks a distant target on the screen: with a sign where it is in view, else with an arrow at the border.</summary>
public sealed class ItemPointer : Component
{
    const float NearDistance = 4;

    public SceneObject? target;
    public UiRect pointerRectTransform = null!;
    public float borderSize = 150;
    public Image image = null!;

    /// <summary>Drawn pointing right.</summary>
    public Sprite arrow = null!;

    public Sprite sign = null!;

    public SceneObject player { get; private set; } = null!;

    public void SetItemTransformForTutorials(SceneObject item) => target = item;

    public void RotatePointerTowardsTarget()
    {
        if (target.Exists())
            Turn(Vector3.Transform(target.Position - View.Position, Quaternion.Conjugate(View.Rotation)).XY());
    }

    protected override void OnStart() => player = SimulationPlayer.Instance.Owner;

    protected override void OnFrame()
    {
        if (!target.Exists())
            return;

        var point = ScreenPointOf(target.Position);
        var shown = Vector2.Clamp(point, new Vector2(borderSize), Display.Size - new Vector2(borderSize));
        var isInView = shown == point;

        // Near at hand the thing's own arrow or sign is enough, but not when it is behind the player.
        image.Enabled = !isInView || Vector3.Distance(target.Position, player.Position) >= NearDistance;
        if (!image.Enabled)
            return;

        image.Sprite = isInView ? sign : arrow;
        Turn(isInView ? Vector2.UnitX : point - Display.Size / 2);
        pointerRectTransform.Owner.Position = new Vector3(shown, 0);
    }

    /// <summary>A point behind the view is sent off the side that is the shorter turn.</summary>
    static Vector2 ScreenPointOf(Vector3 worldPoint)
    {
        var point = View.ScreenPoint(worldPoint);
        if (point.Z >= 0)
            return point.XY();

        // A little below the middle, where neither side of the HUD has a card.
        return Display.Size * new Vector2(point.X < Display.Size.X / 2 ? 2 : -1, 0.36f);
    }

    void Turn(Vector2 direction) =>
        pointerRectTransform.Owner.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)));
}
