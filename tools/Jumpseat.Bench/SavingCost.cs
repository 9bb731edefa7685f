namespace Jumpseat.Bench;

/// <summary>
/// What saving costs the frames of the heavy scene, where every frame changes something and asks for it to be saved: with
/// the disk left to another thread, as in the window, and beside it with the disk in the frame.
/// </summary>
static class SavingCost
{
    const int Passengers = 20, Rounds = 4, FramesPerRound = 150;

    public static (Timings Background, Timings InFrame) Measure()
    {
        using var background = HeavyScene.Start(Passengers, writesInBackground: true);
        using var inFrame = HeavyScene.Start(Passengers, writesInBackground: false);
        var (aside, within) = (new Timings(), new Timings());

        // The two take turns, so that whatever else the machine is doing weighs on both alike.
        for (var round = 0; round < Rounds; round++)
        {
            aside.Take(FramesPerRound, () => SaveAndStep(background));
            within.Take(FramesPerRound, () => SaveAndStep(inFrame));
        }

        return (aside, within);
    }

    static void SaveAndStep(GameRun game)
    {
        var store = game.World.Preferences;
        store.SetInt("BenchFrame", store.GetInt("BenchFrame") + 1);
        store.Flush();
        game.Step();
    }
}
