namespace Jumpseat.Tests;

public sealed class TaskPointerTests
{
    [Fact]
    public void After_the_guided_flight_an_arrow_leads_to_the_last_mess_the_door_and_the_phone_and_leaves_the_checklist_alone()
    {
        using var game = TestGame.Start(saved =>
        {
            saved.SetInt("1IsGarbageCleaned", 0);
            saved.SetInt("5IsGarbageCleaned", 0);
        });
        var (player, pointer, phone) = (game.Player, game.Find<TaskPointer>(), game.Find<Phone>());
        player.WaitUntil(() => game.Find<NextTaskGuide>().CurrentDuty == Duty.Clean, 5);

        // Whichever mess the arrow stands over is cleaned, until the last is found by it too.
        while (TrashManager.Instance.garbages.Find(dirt => dirt.IsDirty && IsUnder(pointer, dirt.Owner)) is { } mess)
            player.Clean(mess);
        Assert.True(TrashManager.Instance.IsAllGarbageCleaned());

        player.WalkTo(CabinPlan.PlayerStart);
        Follow(player, pointer, game.Find<PlaneDoor>().Owner);
        player.OpenCabinDoor();

        player.WalkTo(CabinPlan.PlayerStart);
        Follow(player, pointer, phone.Owner);
        player.Use(phone);
        player.Wait(0.3f);
        Assert.False(pointer.arrow.IsActive || pointer.pointer.Owner.IsActive);
        player.Press(PhoneManager.Instance.announcementButtons.Find(offer => offer.Owner.IsActive)!.button);

        // Someone waits to be shown a seat, and carries a sign of their own: only the screen points to them.
        player.AwaitChecklist();
        player.Wait(0.5f);
        var guide = game.Find<NextTaskGuide>();
        Assert.Equal(Duty.HelpPassenger, guide.CurrentDuty);
        Assert.True(pointer.pointer.Owner.IsActive && !pointer.arrow.IsActive);
        player.Use(ShowSeatManager.Instance.passenger!.Owner.Get<PassengerRequests>());
        player.Press(Key.N);

        player.Wait(0.5f);
        Assert.NotNull(guide.CurrentDuty);
        Assert.NotEqual(Duty.HelpPassenger, guide.CurrentDuty);
        Assert.False(pointer.arrow.IsActive || pointer.pointer.Owner.IsActive);
    }

    /// <summary>Walks to where the arrow stands until it stands over the thing, as a player who trusts it would.</summary>
    static void Follow(Attendant player, TaskPointer pointer, SceneObject thing)
    {
        for (var legs = 0; !IsUnder(pointer, thing); legs++)
        {
            Assert.True(legs < 2 && pointer.arrow.IsActive && pointer.pointer.Owner.IsActive, $"The arrow does not lead to {thing.Name}.");
            player.WalkTo(pointer.arrow.Position with { Y = 0 }, within: 0.6f);
            player.Wait(0.3f);
        }
    }

    static bool IsUnder(TaskPointer pointer, SceneObject thing) =>
        pointer.arrow.IsActive && Vector3.Distance(pointer.arrow.Position.Flat(), thing.Position.Flat()) < 1.2f;
}
