/*
 * Checks that a held product is drawn in the player's own view but not while the view is that of
 * the jump seat. The game resumes before landing with pillows on a shelf, and the same pillow is
 * looked for before sitting down, while seated and after standing up.
 */
using Jumpseat.Desktop;
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Tests;

public class HeldThingsTests
{
    [Fact]
    public void What_the_hands_hold_is_seen_from_the_eye_and_not_from_the_jump_seat_taken_from_afar()
    {
        using var game = Flights.Resume(GameState.PreLanding, saved: saved => SavedStock.Shelve(saved, "Pillow shelf", ItemTypes.Pillow, 3));
        game.Player.TakeProduct(ItemTypes.Pillow);
        var pillow = game.Player.Hands.playersCurrentProductInHand!.Owner;
        // Gathers the view anew at each call, so it answers for the current camera.
        bool IsSeen() => Seen().Exists(seen => seen.Renderer.Owner.IsInside(pillow));
        Assert.True(IsSeen());

        // Pressed from down the aisle, the seat's view looks back at where the hands stay.
        var seat = game.Find<HostesSeat>();
        game.Player.WalkTo(new Vector3(CabinPlan.AisleX, 0, CabinPlan.RowZ(0)));
        game.Player.AimAt(seat);
        game.Player.Interact();
        game.Player.WaitUntil(() => seat.isOpen, 5);
        Assert.False(IsSeen());

        game.Player.StandUp();
        Assert.True(IsSeen());
    }

    static List<SeenMesh> Seen()
    {
        var visible = new VisibleMeshes();
        visible.Gather(Lens.OfView(new Vector2(1280, 720)), detail: 1);
        // Both lists are searched, so the answer does not depend on how the product's material is
        // drawn.
        return [.. visible.Opaque, .. visible.Blended];
    }
}
