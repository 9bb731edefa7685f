/*
 * Shows a small card with a box's picture, name and item count, growing from nothing beside the
 * box. TakeProductBox opens it with the count of items left when the box is framed, and closes it
 * when the frame goes.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The card beside a box that is looked at, saying what it holds.</summary>
public sealed class BoxInformationUI : Component
{
    const float PopSeconds = 0.5f;

    static readonly Vector3 BesideTheBox = new(300, 0, 0);

    public SceneObject ui = null!;
    public Image image = null!;
    public Label name = null!;
    public Label count = null!;
    public OrderItemData? currentData;
    public Tween? scaleTween;

    /// <summary>
    /// Without a count of its own, the card names the full package.
    /// </summary>
    public void OpenUI(OrderItemData data, Vector3 boxPosition) => OpenUI(data, data.itemCount, boxPosition);

    public void OpenUI(OrderItemData data, int savedItemCount, Vector3 boxPosition)
    {
        // Repeated calls for the record already showing must not restart the growth.
        if (ui.IsActive && currentData == data)
            return;

        currentData = data;
        // The depth is dropped before the offset is added: a box at screen x 500 puts the card at
        // 800.
        ui.Position = View.ScreenPoint(boxPosition).With(Axis.Z, 0) + BesideTheBox;
        ui.LocalScale = Vector3.Zero;
        image.Sprite = data.itemImage;
        name.Text = data.itemName;
        count.Text = "数量: " + savedItemCount;

        ui.Show();
        // An earlier growth still running would set the same scale.
        scaleTween?.Stop();
        scaleTween = ui.ScaleTo(Vector3.One, PopSeconds);
    }

    public void CloseUI()
    {
        if (!ui.IsActive)
            return;

        scaleTween?.Stop();
        ui.Hide();
        currentData = null;
    }
}
