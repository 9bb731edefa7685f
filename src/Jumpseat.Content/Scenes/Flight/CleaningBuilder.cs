/*
 * Sets up cleaning: the trash manager, the brush, the progress ring and one spot for each entry of
 * FlightTuning.DirtSpots. BuildSpot returns a spot that is ready to be cleaned, and Build then
 * turns each of its own into a hidden one.
 */
namespace Jumpseat.Content;

/// <summary>The dirt spots, the brush and the bar that fills while it scrubs.</summary>
public static class CleaningBuilder
{
    const int Sparkles = 3;

    public static void Build(SceneKit kit, SceneObject screen)
    {
        kit.Attach<TrashManager>();
        BuildBrush(kit);

        var bar = kit.Attach<DirtCleaningCanvas>();
        (bar.ui, bar.fillingImage) = screen.HoldRing("Cleaning");
        bar.speedDecreaseValuePerUpgrade = FlightTuning.CleaningSecondsSavedPerUpgrade;
        bar.cleaingVFXs = [.. Enumerable.Range(0, Sparkles).Select(_ => Burst.Sparkle(bar.Owner))];

        foreach (var (section, x, z, mess) in FlightTuning.DirtSpots)
        {
            var spot = BuildSpot(kit.The<CabinParts>().Sections[section], new Vector3(x, 0, z), mess);
            // Has to follow BuildSpot, which puts the spot on the interactable layer with its
            // pieces showing. Both are undone here, so the flight's own spots start out of play.
            spot.Owner.Layer = Layers.Default;
            foreach (var piece in spot.meshRenderers)
                piece.Owner.Hide();
        }
    }

    /// <summary>A spot that starts dirty. With a step it is the onboarding's own, and completes that step when cleaned.</summary>
    public static Dirt BuildSpot(SceneObject parent, Vector3 position, Mess mess, Tutorial? step = null)
    {
        // The heading comes from the position, so a spot is turned the same way on each run: z = 2
        // gives 150.
        var model = DirtModel.Build(parent, "Dirt", mess, position, heading: position.Z * 75);
        model.Root.Layer = Layers.Interactable;
        return model.Root.Add(new Dirt { meshRenderers = model.Pieces, outlinable = model.Outline, actionSprite = Icons.Named("broom"), cleanTutorial = step });
    }

    static void BuildBrush(SceneKit kit)
    {
        var model = BrushModel.Build(kit.Root);
        // The Clean trigger starts Scrub, which loops until Close switches to Rest. Rest ignores
        // its progress and just puts the brush away.
        var clips = new ClipMachine(new Clip("Scrub", 0.45f, model.Scrub) { Loops = true }, new Clip("Rest", 0.1f, _ => model.PutAway()));
        var brush = kit.Attach<CleaningBrush>(model.Root);
        brush.animator = model.Root.Add(new Animator(clips.OnTrigger("Clean", "Scrub").OnTrigger("Close", "Rest")));
        brush.vfx = model.Bubbles;
    }
}
