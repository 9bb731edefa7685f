using System.Reflection;

namespace Jumpseat.Trials;

/// <summary>How much of everything a running game holds, by name.</summary>
static class Census
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Dictionary<string, int> Take(World world)
    {
        // Passengers are pooled, so a game that has run for long rightly has more of them.
        var things = world.Scenes.Root.Tree().Concat(world.Scenes.Kept.Tree()).Where(thing => thing.FindAbove<Passenger>() == null).ToList();
        var components = things.SelectMany(thing => thing.Components).ToList();
        var statics = (List<object?>)typeof(World).GetProperty("Locals", Members)!.GetValue(world)!;
        return new()
        {
            ["objects"] = things.Count,
            ["components"] = components.Count,
            ["listeners"] = components.SelectMany(ValuesIn).Concat(statics).Distinct().Sum(ListenersOf),
            ["routines and tweens"] = world.PendingWork,
        };
    }

    static IEnumerable<object?> ValuesIn(Component component) => component.GetType().GetFields(Members).Select(field => field.GetValue(component));

    static int ListenersOf(object? value) => (value?.GetType().GetProperty(nameof(Signal.Alive))?.GetValue(value) as Array)?.Length ?? 0;
}
