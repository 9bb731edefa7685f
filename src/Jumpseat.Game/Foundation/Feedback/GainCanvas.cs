namespace Jumpseat.Game.Foundation;

/// <summary>A number that flies up and fades, at a random spot near its home.</summary>
public abstract class GainCanvas : Component
{
    const int Scatter = 200;
    const float Rise = 300;

    public SceneObject ui = null!;
    public CanvasGroup canvasGroup = null!;
    public Label countText = null!;

    /// <summary>The home, counted from the popup's anchor so that it holds when the window is resized.</summary>
    public Vector3 startPosition;

    public override int CreationOrder => CreationOrders.Foundation;

    public abstract void SetText(float count);

    protected override void OnCreate() => startPosition = ui.LocalPosition;

    public void Open(float count)
    {
        var offset = new Vector2(Chance.Range(-Scatter, Scatter), Chance.Range(-Scatter, Scatter));
        ui.LocalPosition = new Vector3(ui.LocalPosition.XY() + offset, 0);
        SetText(count);
        canvasGroup.Alpha = 1;
        canvasGroup.FadeTo(0, 1);
        ui.MoveLocalTo(Axis.Y, ui.LocalPosition.Y + Rise, 2).Then(Close);
    }

    public void Close()
    {
        canvasGroup.Alpha = 0;
        ui.LocalPosition = startPosition;
    }
}

public sealed class GainMoneyCanvas : GainCanvas
{
    public override void SetText(float count) => countText.Text = $"${count}";
}

public sealed class GainExpCanvas : GainCanvas
{
    public override void SetText(float count) => countText.Text = $"{count}";
}
