/*
 * Plays the guided flight as far as chosen steps and, at each stop, stands the player in the aisle
 * and takes the pictures before doing that step's work. Each stretch leaves what the next one
 * needs: the door, belts and covers are dealt with before the phone is shown, and the cart is left
 * before the flight goes on to PreLanding.
 */
namespace Jumpseat.Tour;

/// <summary>The green arrows of the guided flight's checklists, from where a beginner stands in the aisle.</summary>
sealed class ArrowsChapter : Chapter
{
    static readonly Vector3 Aisle = new(CabinPlan.AisleX, 0, CabinPlan.RowZ(0) - 1.2f);

    /// <summary>
    /// Does not call the base method, because PastGuidance would count the guided flight as flown
    /// and this chapter has to follow it.
    /// </summary>
    protected override void Prepare(PreferenceStore saved) => saved.SetInt("reviewMode", 1);

    protected override void Play()
    {
        // With the first box in the hands, from where it lay and on the way back to the galley.
        Player.FollowGuidance(untilStep: 3);
        var tray = ShelfSave.Instance.shelfEntries[0].Owner.Position;
        Shot("tray-from-the-box", new(1.3f, 0, -7.2f), OnboardingManager.Instance.arrow3D.Position);
        Shot("tray-round-the-partition", new(CabinPlan.AisleX, 0, CabinPlan.PartitionZ - 0.6f), tray);

        Player.FollowGuidance(untilStep: 9);
        Player.AwaitChecklist();
        Shot("door", Aisle with { Z = CabinPlan.DoorZ + 1.8f }, new(CabinPlan.LeftWallX, 1.5f, CabinPlan.DoorZ));
        Player.CloseCabinDoor();
        Player.FastenBelts();
        Shot("covers", Aisle with { Z = CabinPlan.RowZ(1) }, new(CabinPlan.AisleX, 2.6f, CabinPlan.RowZ(4)));
        // Takes the first open cover beyond row 2; if none is open there, this picture is skipped
        // and the chapter goes on.
        if (GeneralManager.Instance.covers.Find(cover => cover.IsOpen() && cover.Owner.Position.Z > CabinPlan.RowZ(2)) is { } open)
        {
            // Left covers lie towards lower X. The player stands 1.2 out from the aisle and looks
            // at a point 1.3 out, 0.9 further forward and 2.45 up, so the view is steep and nearly
            // straight along Z.
            var outward = open.isLeftCover ? -1 : 1;
            Shot("cover-from-below", open.Owner.Position with { X = CabinPlan.AisleX + outward * 1.2f, Y = 0, Z = open.Owner.Position.Z + 0.9f },
                open.Owner.Position with { X = CabinPlan.AisleX + outward * 1.3f, Y = 2.45f });
        }
        Player.CloseCovers();
        Shot("phone", Aisle with { Z = CabinPlan.DoorZ + 1.5f }, CabinPlan.Phone);

        Player.FollowGuidance(untilStep: 16);
        // The guidance may stop with a card payment still open, which is settled before the cart
        // is left.
        if (CreditCardPayment.Instance.IsScreenOpen())
            Player.Pay();

        Player.LeaveCart();
        Player.FlyUntil(GameState.PreLanding);
        Player.StandUp();
        Player.Wait(2);
        Shot("shades", Aisle, new(CabinPlan.LeftWallX, 1.3f, CabinPlan.RowZ(2)));
        Shot("shades-across", Aisle with { Z = CabinPlan.RowZ(1) }, new(CabinPlan.RightWallX, 1.4f, CabinPlan.RowZ(2)));
        Player.PrepareLanding();
        Player.Wait(2);
        Shot("seat", Aisle with { Z = CabinPlan.DoorZ + 1.5f }, CabinPlan.JumpSeat + Vector3.UnitY * 1.2f);
        Shot("seat-from-beside", new(1.1f, 0, CabinPlan.PartitionZ + 0.8f), CabinPlan.JumpSeat + Vector3.UnitY * 1.4f);
    }
}
