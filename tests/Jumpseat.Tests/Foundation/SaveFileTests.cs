/*
 * Checks the save file of a small test-only object through restarts, a lost counter and damaged
 * contents. CrateOwner loads the file when the scene starts, Place creates and saves one crate,
 * and the tests edit or delete files only while the game is closed. Record numbers start at 100
 * and must not be handed out twice.
 */
namespace Jumpseat.Tests;

public sealed class SaveFileTests
{
    [Fact]
    public void Records_are_numbered_from_100_rewritten_in_place_and_loaded_again()
    {
        using var game = Start();
        var (first, second) = (Place(1), Place(2));
        first.Owner.Position = new Vector3(1.5f, 0, -3);
        first.ReSave();
        // Takes number 102 and gives it up again. The crate placed after the restart still gets
        // 103, so a freed number is not reused.
        Place(3).UnSave();
        game.Step();

        Assert.StartsWith(
            """{"data":["{\"saveIndex\":100,\"position\":{\"x\":1.5,\"y\":0,\"z\":-3},\"eulerAngles\":{\"x\":0,\"y\":0,\"z\":0},\"index\":0}","{\"saveIndex\":101,""",
            File.ReadAllText(FileOf(game)));

        game.Restart();

        Assert.Equal([(100, 1.5f), (101, 2)], game.All<Crate>().Select(crate => (crate.saveIndex, crate.Owner.Position.X)));
        Assert.Equal(103, Place(4).saveIndex);
    }

    [Fact]
    public void A_counter_that_is_lost_hands_out_no_number_twice()
    {
        using var game = Start();
        Place(1);
        game.Step();

        // With the preferences gone, the next number has to come from the saved records: the
        // highest is 100, so 101 follows.
        game.Kill(whileClosed: () => Array.ForEach(Directory.GetFiles(game.DataPath, PreferenceStore.FileName + "*"), File.Delete));

        Assert.Equal(101, Place(2).saveIndex);
    }

    [Fact]
    public void Damaged_records_are_skipped_and_the_others_load()
    {
        using var game = Start();

        // Three of the four entries fail: broken JSON, a null, and index 7 where only one template
        // exists. The last has no index or position and still loads.
        game.Restart(whileClosed: () => File.WriteAllText(FileOf(game), """{"data":["{oops",null,"{\"saveIndex\":140,\"index\":7}","{\"saveIndex\":120}"]}"""));

        Assert.Equal(120, Assert.Single(game.All<Crate>()).saveIndex);
        Assert.Equal(3, game.Logged.Count(entry => entry.Message.Contains("skipped")));
        // The skipped record's 140 still counts towards the next number, although its crate was
        // not created.
        Assert.Equal(141, Place(1).saveIndex);
    }

    [Theory]
    [InlineData("not JSON", "could not be read")]
    [InlineData("{}", "JSON deserialize unsuccesfull.")]
    [InlineData("", "JSON is empty!")]
    public void An_unusable_file_does_not_block_later_saves(string text, string error)
    {
        using var game = Start();
        game.Restart(whileClosed: () => File.WriteAllText(FileOf(game), text));

        Place(1);
        game.Restart();

        Assert.Equal(100, Assert.Single(game.All<Crate>()).saveIndex);
        game.ExpectError(error);
    }

    static TestGame Start() => TestGame.Start(gameScene: root => root.Add(new CrateOwner { savingObjectName = "Crate" }));

    static string FileOf(TestGame game) => Path.Combine(game.DataPath, "Crate_save.json");

    static Crate Place(float x)
    {
        var crate = Scenes.Root.Get<CrateOwner>().Template.CreateAt(new Vector3(x, 0, 0)).Get<Crate>();
        crate.Save();
        return crate;
    }

    sealed class Crate : SaveableObject
    {
        public override int IndexInList() => 0;
    }

    sealed class CrateOwner : SaveLoad
    {
        public Template Template => new("Crate", crate => crate.Add(new Crate { saveLoad = this }));

        protected override void OnStart()
        {
            // The path has to be set before the calls below, which load from it.
            saveFilePath = Files.PathOf("Crate_save.json");
            LoadContentCount();
            InitializeContents([Template]);
        }
    }
}
