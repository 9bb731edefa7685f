namespace Jumpseat.Tests;

public class PrisonerTests
{
    [Fact]
    public void Saved_prisoners_who_have_not_left_come_back_as_passengers()
    {
        using var game = TestGame.Start(gameScene: root =>
        {
            GameScene.Build(root);
            root.Child("Prisoners").Add(new PassengerSaveLoad());
        });
        var passengers = PassengersAbout();
        PassengerSaveLoad.Instance.SavePassenger("Ada", 3);
        PassengerSaveLoad.Instance.SavePassenger("Ben", 1);
        PassengerSaveLoad.Instance.PrisonerQuit(2);

        game.Restart();

        Assert.Equal("Ada;3", Preferences.GetString("Prisoner1", ""));
        Assert.Equal((1, passengers + 1), (PassengerSaveLoad.Instance.CurrentPrisonerCountInCells(), PassengersAbout()));

        int PassengersAbout() => game.All<Passenger>().Count(passenger => passenger.IsRunning);
    }

    [Fact]
    public void The_detector_is_held_half_way_to_the_customer_and_gets_quicker_with_upgrades()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        var scanner = Scenes.Root.Child("Scanner", Vector3.One);
        var animator = scanner.Add(new Animator(new ClipMachine(new Clip("Check", 1, _ => { }))));
        var detector = scanner.Add(new HandDetector { animator = animator, yPosition = 1.5f, speedDecreaseValuePerUpgrade = 0.1f });

        detector.CheckPrisoner(game.Player.Body.Position + new Vector3(2, 0, 4));
        Assert.InRange(Vector3.Distance(game.Player.Body.Position.Flat() + new Vector3(1, 1.5f, 2), scanner.Position), 0, 0.001f);
        Assert.True(animator.TakeTrigger(HandDetector.CheckHash));

        detector.PlaceFirstPosition();
        detector.UpgradeSpeed();
        detector.UpgradeSpeed();
        Assert.Equal(Vector3.One, scanner.Position);
        Assert.Equal(0.8f, detector.AnimationSeconds(), 0.001f);
    }
}
