/*
 * Ties the on-screen buttons to whichever box is in the player's hands. ProductBox calls
 * OpenButtons once a picked-up box has landed there, and CloseButtons when it leaves. The held box
 * is read afresh from the player components, which OnStart fetches, so nothing here may ask for it
 * earlier.
 */
namespace Jumpseat.Game.Stock;

/// <summary>The buttons for the box in the player's hands: cover, place and throw.</summary>
public sealed class BoxButtons : Component
{
    public SceneObject buttons = null!;
    public Button coverButton = null!;
    public Button placeButton = null!;
    public Button throwButton = null!;
    public Image coverImage = null!;
    public Sprite openCover = null!;
    public Sprite closeCover = null!;
    public ThrowBoxToTrashTutorial? throwBoxToTrashTutorial;

    SimulationPlayerComponents playerComponents = null!;

    ProductBox? Held => playerComponents.playersCurrentBoxInHand.OrNull();

    public void InitializeButtons()
    {
        if (Held is not { } box)
            return;

        Bind(coverButton, box.OpenCloseCover);

        // The very first box can only be unloaded and binned.
        var mayLetGo = !throwBoxToTrashTutorial.IsPending();
        // While the tutorial is pending both buttons are disabled and not bound to this box; the
        // cover button, bound above, already works.
        placeButton.Interactable = throwButton.Interactable = mayLetGo;
        if (!mayLetGo)
            return;

        Bind(placeButton, box.PlaceInFloor);
        Bind(throwButton, box.ThrowToFloor);
    }

    public void OpenButtons()
    {
        InitializeButtons();
        buttons.Show();
        CheckCoverImage();
    }

    public void CheckCoverImage()
    {
        // OpenCloseCover flips coverIsOpen before calling this, so the picture follows the new
        // state.
        if (Held is { } box)
            coverImage.Sprite = box.coverIsOpen ? closeCover : openCover;
    }

    public void CloseButtons() => buttons.Hide();

    protected override void OnStart() => playerComponents = SimulationSceneComponents.Instance.playerComponents;

    static void Bind(Button button, Action action)
    {
        // Without clearing, the handler of a box held earlier would stay, and one press would act
        // on both boxes.
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }
}
