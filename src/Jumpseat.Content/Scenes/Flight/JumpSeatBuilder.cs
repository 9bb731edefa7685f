namespace Jumpseat.Content;

/// <summary>The jump seat with its camera and the cabin-ready card.</summary>
public static class JumpSeatBuilder
{
    public static void Build(SceneKit kit)
    {
        var model = kit.The<CabinParts>().JumpSeat;
        var seat = model.Fixture.Wire(kit.The<HostesSeat>(), "seat");
        seat.seatTransform = model.Pan;
        seat.seatCamera = model.Eye.Add(new Camera { Priority = 10 }).Owner;
        seat.exitSprite = Icons.Named("exit");
        seat.sitTheSeatCheckListItem = kit.The<CheckListManager>().checkListItemsBoarding.LineOf<SitTheSeatCheckListItem>();
        seat.tutorial = kit.The<SitTheSeatForTakeOff>();

        // Always shown: a player who skips chores may stay at the first level for several flights, and must be able to sit.
        seat.checkIcon = seat.Owner;

        var card = CabinReadyCard.Build(kit.Root);
        (seat.canvas, seat.landingTakingButton) = (card.Root, card.Button);
        var lists = kit.The<CheckListManager>();
        card.Root.Add(new Motion(_ => card.Show(GeneralManager.Instance.GetCurrentState() == GameState.PreInFlight, lists.IsCabinReady())));
        kit.The<InteractButton>().OnButtonDown.Add(seat.Exit);
    }
}
