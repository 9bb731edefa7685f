/*
 * Runs the timed bar that stands between pressing on a piece of furniture and taking it back.
 * OpenUI starts the fill, which ends either in CloseUI, when the hold is broken off, or in a call
 * back to the piece's TakeInventory when the image is full.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The bar that fills while a piece of furniture is held to take it back.</summary>
public sealed class TakingFurnitureToInventoryUI : Component
{
    public SceneObject ui = null!;
    public Image fillingImage = null!;
    public Label minusStar = null!;
    public Tween? fillTween;

    public void OpenUI(float timeInSeconds, TakeInventoryFurnitures? takeInventoryFurnitures, byte minusStar)
    {
        if (!takeInventoryFurnitures.Exists())
            return;

        StartFilling(timeInSeconds, takeInventoryFurnitures);
        ui.Show();
        this.minusStar.Text = "-" + minusStar;
    }

    public void StartFilling(float timeInSeconds, TakeInventoryFurnitures takeInventoryFurnitures)
    {
        // One image serves each attempt, so an earlier fill must end before this one starts from
        // zero.
        fillingImage.StopTweens();
        fillingImage.Fill = 0;
        fillTween = fillingImage.FillTo(1, timeInSeconds).Eased(Ease.Linear)
            .OnStep(() =>
            {
                // Looked at on each step of the fill: a piece that loses its outline ends the
                // attempt.
                if (!takeInventoryFurnitures.outlinable.Enabled)
                    CloseUI();
            })
            .Then(() =>
            {
                // Closed first, so the bar is gone before the piece acts or shows a refusal.
                CloseUI();
                takeInventoryFurnitures.TakeInventory();
            });
    }

    public void CloseUI()
    {
        fillingImage.StopTweens();
        ui.Hide();
    }
}
