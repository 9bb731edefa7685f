namespace Jumpseat.Game.Foundation;

/// <summary>Fades the HUD out and in around full-screen screens.</summary>
public sealed class ClickableUIList : Component
{
    public List<CanvasGroup> clickableUIs = [];

    public void CloseClickableUIs() => SetAlpha(0);

    public void OpenClickableUIs() => SetAlpha(1);

    void SetAlpha(float alpha)
    {
        foreach (var group in clickableUIs)
            group.Alpha = alpha;
    }
}
