/*
 * Looks after each frame at what the hands hold, a box before a tray before a loose product, and
 * shows the matching task on its card, or none if they are empty or the onboarding helper is
 * active.
 */
namespace Jumpseat.Content;

/// <summary>A card over the next task that says where the thing in the hands belongs.</summary>
public sealed class HandsAdvice : Component
{
    public NextTaskCard card = null!;

    static SimulationPlayerComponents Hands => SimulationPlayerComponents.Instance;

    protected override void AfterFrame()
    {
        // The card is left as it was while a dialog is open: the helper falls silent then, and the
        // advice would come up behind the dialog.
        if (!Dialog.IsAnyOpen)
            card.Show(OnboardingManager.Instance.helper.IsActive ? null : Choose());
    }

    static CrewTask? Choose()
    {
        if (Hands.playersCurrentBoxInHand.OrNull() is { } held)
            return held.IsBoxEmpty() ? CarryingTasks.EmptyBox : CarryingTasks.ForBox(held.box.data!.type);
        if (Hands.playersCurrentTrayInHand.Exists())
            return CarryingTasks.Tray;

        // A product of an unknown kind, or of one without a held task, falls back to Comfort.
        return Hands.playersCurrentProductInHand.OrNull() is { } product ? (ItemKinds.Find(product.productType)?.HeldTask ?? CarryingTasks.Comfort) : null;
    }
}
