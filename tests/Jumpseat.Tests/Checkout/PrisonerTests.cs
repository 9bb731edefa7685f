/*
 * Covers saved prisoners coming back as passengers, the drawing of sentences, and the placing and
 * speed of the hand detector. The first two run in the airplane scene, to which
 * AirplaneWithPrisoners adds the save component they rely on; the detector is built by hand in the
 * checkout scene.
 */
namespace Jumpseat.Tests;

public class PrisonerTests
{
    [Fact]
    public void Saved_prisoners_who_have_not_left_come_back_as_passengers()
    {
        using var game = TestGame.Start(gameScene: AirplaneWithPrisoners);
        var passengers = PassengersAbout();
        PassengerSaveLoad.Instance.SavePassenger("Ada", 3);
        PassengerSaveLoad.Instance.SavePassenger("Ben", 1);
        // Ada is stored as number 1 and Ben as number 2, so this leaves only Ada to come back.
        PassengerSaveLoad.Instance.PrisonerQuit(2);

        game.Restart();

        Assert.Equal("Ada;3", Preferences.GetString("Prisoner1", ""));
        // The count from before the restart covers the scene's own passengers, so exactly one more
        // is expected.
        Assert.Equal((1, passengers + 1), (PassengerSaveLoad.Instance.CurrentPrisonerCountInCells(), PassengersAbout()));

        int PassengersAbout() => game.All<Passenger>().Count(passenger => passenger.IsRunning);
    }

    [Theory]
    [InlineData(0, "1 days 0 hours")]
    [InlineData(1, "1 days 2-10 hours, 2 days 2-4 hours, 3 days 0 hours")]
    public void Sentences_are_drawn_by_chance_only_once_there_are_prisoners(int prisoners, string drawn)
    {
        using var game = TestGame.Start(saved => saved.SetInt("PrisonerCount", prisoners), gameScene: AirplaneWithPrisoners);
        var spawner = PassengerSpawner.Instance;

        // So many draws make it all but certain that every length of sentence and both ends of
        // each range of hours turn up. FindHour is called once for each draw.
        var sentences = Enumerable.Range(0, 3000).Select(_ => spawner.FindSentence()).Order().GroupBy(days => days, spawner.FindHour);

        // Distinct merges equal ends, so a range from 0 to 0 is written as 0.
        Assert.Equal(drawn, string.Join(", ", sentences.Select(hours => $"{hours.Key} days {string.Join('-', new[] { hours.Min(), hours.Max() }.Distinct())} hours")));
    }

    [Fact]
    public void The_detector_is_held_half_way_to_the_customer_and_gets_quicker_with_upgrades()
    {
        using var game = TestGame.Start(gameScene: CheckoutScene.Build);
        var scanner = Scenes.Root.Child("Scanner", Vector3.One);
        var animator = scanner.Add(new Animator(new ClipMachine(new Clip("Check", 1, _ => { }))));
        var detector = scanner.Add(new HandDetector { animator = animator, yPosition = 1.5f, speedDecreaseValuePerUpgrade = 0.1f });

        detector.CheckPrisoner(game.Player.Body.Position + new Vector3(2, 0, 4));
        // Half of the offset (2, 0, 4) is (1, 0, 2), and the height comes from yPosition, not from
        // the player.
        Assert.InRange(Vector3.Distance(game.Player.Body.Position.Flat() + new Vector3(1, 1.5f, 2), scanner.Position), 0, 0.001f);
        Assert.True(animator.TakeTrigger(HandDetector.CheckHash));

        detector.PlaceFirstPosition();
        detector.UpgradeSpeed();
        detector.UpgradeSpeed();
        Assert.Equal(Vector3.One, scanner.Position);
        // The clip lasts 1 second and each of the two upgrades takes off 0.1, which leaves 0.8.
        Assert.Equal(0.8f, detector.AnimationSeconds(), 0.001f);
    }

    static void AirplaneWithPrisoners(SceneObject root)
    {
        GameScene.Build(root);
        // The scene has to be built first, since the spawner that receives the component is looked
        // up in it.
        root.FindAll<PassengerSpawner>()[0].passengerSaveLoad = root.Child("Prisoners").Add(new PassengerSaveLoad());
    }
}
