using System.Diagnostics;
using Jumpseat.Bench;

const int Width = 1280, Height = 720;
const int FullLoad = 40;
const int WarmUpFrames = 120, Rounds = 6, FramesPerRound = 150, CaseFrames = 300, Steps = 1200;

if (args is not ([] or ["--picture", _] or ["--census" or "--strips"] or ["--census" or "--strips", _]))
{
    Console.Error.WriteLine("usage: tools/bench [--picture FILE.png | --census [FOLDER] | --strips [FOLDER]]");
    return 2;
}

if (args is ["--census", ..])
{
    TakeCensus(args.ElementAtOrDefault(1));
    return 0;
}

if (args is ["--strips", ..])
    return CompareStrips(args.ElementAtOrDefault(1)) ? 0 : 1;

var report = new Report();
var errors = new HashSet<string>();
var firstFrame = ColdStart.SecondsToFirstFrame();
var cabin = ColdStart.SecondsToCabin();
using (var window = GameWindow.Open(Width, Height))
{
    var mixer = new Mixer();
    MeasureFrames(window, mixer);
    MeasureCase("boarding", Boarding.Start(), window, mixer, () => $"{Boarding.Walking} passengers walking");
    MeasureCase("shop", ShopOverCabin.Start(FullLoad), window, mixer);
}

MeasureSteps();
MeasureSaving();
report.Add("first_frame_s", firstFrame, most: 2);
report.Add("cabin_s", cabin, most: 4);

foreach (var error in errors)
    Console.Error.WriteLine(error);
report.Print();
return report.AreAllReached && errors.Count == 0 ? 0 : 1;

void MeasureFrames(GameWindow window, Mixer mixer)
{
    // Saving as the window game does, on a thread of its own.
    using var game = HeavyScene.Start(FullLoad, writesInBackground: true);
    var frame = FrameOf(game, window, mixer);
    new Timings().Take(WarmUpFrames, frame);
    var steps = new Timings(Rounds * FramesPerRound);
    var playFrame = FrameOf(game, window, mixer, steps);
    mixer.ClipsReady.Wait();
    using var bareLoop = new BareLoop(new Vector2(Width, Height), RenderQuality.Levels()[Display.Quality]);
    Console.WriteLine($"{Width}x{Height} on {RenderQuality.Driver}, {Environment.ProcessorCount} cores; in view: {bareLoop.Load}");
    Console.WriteLine($"The bare loop: {BareLoop.Description}");

    // The two take turns, so that whatever else the machine is doing weighs on both alike.
    var (frames, bare) = (new Timings(), new Timings());
    for (var round = 0; round < Rounds; round++)
    {
        frames.Take(FramesPerRound, playFrame);
        bare.Take(FramesPerRound / 3, bareLoop.DrawFrame);
    }

    // The bare loop is a yardstick for the reader, and sets no limit: the game is held to sixty frames a second.
    report.Add("frame_ms_p50", frames.Median, most: 16.7);
    report.Add("bare_ms_p50", bare.Median);
    report.Add("frame_ms_p99", frames.Slow, most: 2 * frames.Median);
    report.Add("bytes_per_frame", frames.MedianBytes, most: 0);
    report.Add("bytes_per_frame_mean", frames.MeanBytes, most: 16);
    report.Add("bytes_per_frame_max", frames.MostBytes, most: 1024);
    report.Add("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, most: 350);

    // The game's update alone, inside those frames: each runs after a frame's drawing has filled the caches with its own.
    report.Add("step_in_window_ms_p50", steps.Median);

    // The other levels, each after a warm-up of its own, so that what they gain can be set beside the default's.
    var chosen = game.World.Display.Quality;
    foreach (var level in (int[])[0, 2])
    {
        game.World.Display.Quality = level;
        new Timings().Take(WarmUpFrames, frame);
        report.Add($"{GameDisplay.QualityNames[level].ToLowerInvariant()}_ms_p50", new Timings().Take(CaseFrames, frame).Median);
    }

    game.World.Display.Quality = chosen;
    frame();
    if (args is [_, var picture])
        window.SaveScreenshot(picture);
    NoteErrors(game);
}

// The game goes on while it is measured, as it does for a player.
void MeasureCase(string name, GameRun game, GameWindow window, Mixer mixer, Func<string>? load = null)
{
    using (game)
    {
        var playFrame = FrameOf(game, window, mixer);
        new Timings().Take(WarmUpFrames, playFrame);
        if (load != null)
            Console.WriteLine($"{name}: {load()}");
        var frames = new Timings().Take(CaseFrames, playFrame);
        report.Add($"{name}_ms_p50", frames.Median, most: 16.7);
        report.Add($"{name}_ms_p99", frames.Slow, most: 2 * frames.Median);
        NoteErrors(game);
    }
}

/// <param name="steps">Where to note how long each of the game's updates takes, apart from the rest of its frame.</param>
static Action FrameOf(GameRun game, GameWindow window, Mixer mixer, Timings? steps = null)
{
    Action step = game.Step;
    return () =>
    {
        window.ReadInput(game.World);
        if (steps == null)
            step();
        else
            steps.Take(1, step);
        mixer.Follow();
        window.Draw(game.World);
    };
}

void MeasureSteps()
{
    // The game's update one step after another, without a window, so that its data stays in the caches from one step to
    // the next; and the full load again with the caches emptied before each step, as the window's drawing empties them.
    // All of a run's steps fit into one hiccup of the machine, so each load counts by the middle one of three runs.
    var caches = new ColdCaches();
    int[] loads = [6, 20, FullLoad];
    var runs = Enumerable.Range(0, 3).Select(_ => Array.ConvertAll(loads, load => StepWith(load)).Append(StepWith(FullLoad, caches)).ToArray()).ToList();
    double Middle(int load) => runs.Select(run => run[load]).Order().ElementAt(1);

    var (few, some, full, cold) = (Middle(0), Middle(1), Middle(2), Middle(3));
    report.Add("step_ms_p50_6", few);
    report.Add("step_ms_p50_20", some, most: few * 20 / 6);
    report.Add("step_ms_p50", full, most: Math.Min(0.3, some * FullLoad / 20));
    report.Add("step_cold_ms_p50", cold);
}

double StepWith(int passengers, ColdCaches? caches = null)
{
    using var game = HeavyScene.Start(passengers);
    var (timings, step) = (new Timings(Steps), (Action)game.Step);
    for (var i = 0; i < Steps; i++)
    {
        caches?.Empty();
        timings.Take(1, step);
    }

    NoteErrors(game);
    return timings.Median;
}

void MeasureSaving()
{
    // The steps that hand their saves over are the slow ones; each must leave nearly all of a frame at 60 Hz to the rest.
    var (background, inFrame) = SavingCost.Measure();
    report.Add("save_ms_p50", background.Median);
    report.Add("save_ms_p99", background.Slow, most: 1000.0 / 60 / 10);
    report.Add("save_sync_ms_p99", inFrame.Slow);
}

// What the heaviest frame is made of, for whoever makes it lighter.
static void TakeCensus(string? pictures)
{
    using var window = GameWindow.Open(Width, Height);
    using var game = HeavyScene.Start(FullLoad);
    var playFrame = FrameOf(game, window, new Mixer());
    new Timings().Take(WarmUpFrames, playFrame);
    using var census = new Census(new Vector2(Width, Height), RenderQuality.Levels()[Display.Quality]);
    census.Print(Console.Out);
    if (pictures != null)
        census.SavePictures(pictures);
}

// Whether the view drawn in strips on several threads looks as it does drawn whole.
static bool CompareStrips(string? pictures)
{
    // However few cores this machine has, the strips are there to be compared.
    ViewStrips.Wanted = Math.Max(2, ViewStrips.Best);
    using var window = GameWindow.Open(Width, Height);
    using var game = HeavyScene.Start(FullLoad);
    var playFrame = FrameOf(game, window, new Mixer());
    new Timings().Take(WarmUpFrames, playFrame);
    return StripCheck.Compare(window, game, pictures, Console.Out);
}

void NoteErrors(GameRun game) => errors.UnionWith(game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
