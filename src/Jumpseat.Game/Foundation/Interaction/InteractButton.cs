namespace Jumpseat.Game.Foundation;

/// <summary>The on-screen button that acts on whatever is aimed at, and shows what it would do.</summary>
public sealed class InteractButton : Component, IPointerTarget
{
    public Image image = null!;
    public Sprite startingSprite = null!;
    public SceneObject outline = null!;
    public Signal OnButtonUp = new();
    public Signal OnButtonDown = new();

    public void SetActionImage(Sprite sprite)
    {
        image.Sprite = sprite;
        outline.Show();
    }

    public void ResetActionImage()
    {
        image.Sprite = startingSprite;
        outline.Hide();
    }

    public void OnPointerDown(PointerEvent pointer) => OnButtonDown.Raise();

    public void OnPointerUp(PointerEvent pointer) => OnButtonUp.Raise();
}
