namespace Jumpseat.Content;

/// <summary>Reports when its object appears and disappears, for a companion that the rules know nothing of.</summary>
public sealed class WhileShown(Action<bool> changed) : Component
{
    protected override void OnEnabled() => changed(true);

    protected override void OnDisabled() => changed(false);
}
