/*
 * Ties an opener, a list and its entry buttons to one selected index, whose setter updates the
 * caption and announces changes.
 */
namespace Jumpseat.Engine;

/// <summary>One choice of several: a button that shows it, and opens a list with a button for each.</summary>
public sealed class Dropdown : Component
{
    public Button Opener = null!;
    public Label Caption = null!;
    public SceneObject List = null!;

    public List<(string Text, Button Button)> Entries { get; } = [];
    public Signal<int> Changed { get; } = new();

    public int Value
    {
        get;
        set
        {
            var old = field;
            // Needs at least one entry, as the clamp throws when its upper bound is -1. Setting
            // the present index refreshes the caption without raising Changed.
            field = Math.Clamp(value, 0, Entries.Count - 1);
            Caption.Text = Entries[field].Text;
            if (field != old)
                Changed.Raise(field);
        }
    }

    protected override void OnCreate()
    {
        Opener.Clicked.Add(() => List.SetShown(!List.IsShown));
        // Buttons are wired once, so entries must be added before creation.
        foreach (var (index, entry) in Entries.Index())
            entry.Button.Clicked.Add(() => Choose(index));
    }

    protected override void OnDisabled() => List.Hide();

    void Choose(int index)
    {
        List.Hide();
        Value = index;
    }
}
