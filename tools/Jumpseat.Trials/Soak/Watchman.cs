/*
 * Tests one game after a frame and throws a FaultException at the first broken rule. Check reads
 * the new log lines in any scene, but tests hands, positions and controls only in scene 1. Demand
 * remembers how long each rule has been broken, which lets passing states go by. Those times and
 * the seat belong to one scene root and are renewed when it changes.
 */
namespace Jumpseat.Trials;

/// <summary>Holds every frame to what must always be so.</summary>
sealed class Watchman(GameRun game)
{
    /// <summary>Longer than any sitting down, take-off or parking of the cart.</summary>
    const float LongestWaitForControls = 10;

    /// <summary>How long a passing state may last, such as a box on its way back into the cabin.</summary>
    const float LongestLapse = 3;

    readonly Dictionary<string, float> lapses = [];
    SceneObject? scene;
    /// <summary>
    /// Found by Check before any rule reads it.
    /// </summary>
    HostesSeat seat = null!;
    int linesRead;

    /// <summary>Errors that hold this text are expected, as after damage done on purpose.</summary>
    public string? Excuses { get; set; }

    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    bool IsHeldBySomething => seat.isOpen || Hands.serviceCart.IsServing || CreditCardPayment.Instance.IsScreenOpen() || PhoneManager.Instance.announcementPanel.IsActive;

    public void Check()
    {
        ReadLog();
        if (game.World.Scenes.ActiveIndex != 1)
            return;

        if (scene != Scenes.Root)
        {
            (scene, seat) = (Scenes.Root, game.Find<HostesSeat>());
            lapses.Clear();
        }

        Demand("There is more than one thing in the hands", ThingsInHands() <= 1);
        Demand("The player is out of the world", CabinPlan.IsIndoors(game.Player.Body.Position));
        Demand("A box is out of the world", RigidBody.All.TrueForAll(box => CabinPlan.IsIndoors(box.Owner.Position)), LongestLapse);
        Demand("The player is left without controls", HasControls(), LongestWaitForControls);
        Demand("The player can walk away from the seat, cart, phone or terminal", !IsHeldBySomething || !SimulationPlayerController.Instance.moveController.IsShown, LongestLapse);
        Demand("Something is carried that the hands know nothing of", SimulationPlayer.Instance.stackParent.Children.Count <= ThingsInHands(), LongestLapse);
        Demand("A piece is stranded on the carry point", SimulationPlayer.Instance.placementItemParent.Children.Count <= (game.Player.Placer.currentObject == null ? 0 : 1), LongestLapse);
    }

    /// <summary>
    /// A product box being placed counts as held, but any other piece in placement does not.
    /// </summary>
    static int ThingsInHands() =>
        (Hands.playersCurrentBoxInHand.Exists() ? 1 : 0) + (Hands.playersCurrentTrayInHand.Exists() ? 1 : 0) + (Hands.playersCurrentProductInHand.Exists() ? 1 : 0)
        + (SimulationSceneComponents.Instance.objectPlacer.currentObjectScript is PlaceableProductBox ? 1 : 0);

    bool HasControls()
    {
        var (ui, ray) = (game.World.Ui, TargetLookControl.Instance);
        var isInPlacement = SimulationSceneComponents.Instance.objectPlacer.currentObject != null;
        var canAct = ui.Reaches(SimulationSceneComponents.Instance.uiComponents.interactButton.Owner);
        // During placement neither the interact button nor an idle player state is asked for.
        var canRoam = game.Player.IsFree && ray is { Enabled: true, closeInteractable: false }
            && (isInPlacement || (canAct && SimulationPlayer.Instance.state == SimulationPlayer.States.None));
        // Someone seated or serving needs only the interact button; otherwise a reachable button
        // bound to Escape, Enter or Y is enough.
        return canRoam || (canAct && (seat.isOpen || Hands.serviceCart.IsServing)) || KeyBinding.All.Exists(ClosesAScreen);

        bool ClosesAScreen(KeyBinding binding) => binding.Keys.Any(key => key is Key.Escape or Key.Enter or Key.Y) && ui.Reaches(binding.Owner);
    }

    void Demand(string otherwise, bool isSo, float patience = 0)
    {
        // The text is the key, so each rule needs its own. One good frame sets the time back to 0.
        // At 30 frames a second a patience of 3 bears about 90 broken frames in a row, while a
        // patience of 0 bears none.
        var lapse = lapses[otherwise] = isSo ? 0 : lapses.GetValueOrDefault(otherwise) + game.FrameSeconds;
        if (lapse > patience)
            throw new FaultException(game.Player.Stuck(otherwise).Message);
    }

    void ReadLog()
    {
        // The count lasts from call to call, so a line is judged once, by the Excuses set at that
        // moment. A throw skips the increment, and the same line would fail the next check too.
        for (; linesRead < game.Logged.Count; linesRead++)
        {
            if (game.Logged[linesRead] is { Level: LogLevel.Error } line && (Excuses == null || !line.Message.Contains(Excuses, StringComparison.Ordinal)))
                throw new FaultException(line.ToString());
        }
    }
}
