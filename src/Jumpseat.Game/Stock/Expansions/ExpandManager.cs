/*
 * Turns the isExpanded flags of three data records into visible sections. OnCreate loads the
 * records, OnStart shows what they say, and NewExpand repeats that after a purchase; as Load hides
 * nothing, repeating it is harmless.
 */
namespace Jumpseat.Game.Stock;

/// <summary>Shows the expansions that have been bought, and moves the tail behind the last section.</summary>
public sealed class ExpandManager : Singleton<ExpandManager>
{
    public const float TailBehindFirstSection = -25.57f;
    public const float TailBehindSecondSection = -32.24f;

    public ExpandItemData data1 = null!;
    public ExpandItemData data2 = null!;
    public ExpandItemData data3 = null!;
    public SceneObject expand1 = null!;
    public SceneObject expand2 = null!;
    public SceneObject expandWc = null!;
    public SceneObject tailTransform = null!;

    public void NewExpand() => Load();

    public void Load()
    {
        // Independent of the two sections, so it is handled before the early return.
        if (data3.isExpanded)
            expandWc.Show();
        if (!data1.isExpanded && !data2.isExpanded)
            return;

        // Shown even if only the second was bought, as the tail then moves behind both.
        expand1.Show();
        if (data2.isExpanded)
            expand2.Show();
        tailTransform.LocalPosition = new Vector3(0, 0, data2.isExpanded ? TailBehindSecondSection : TailBehindFirstSection);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        data1.Load();
        data2.Load();
        data3.Load();
    }

    protected override void OnStart() => Load();
}
