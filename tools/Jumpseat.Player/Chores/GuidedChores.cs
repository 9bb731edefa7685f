/*
 * Plays through the game's tutorial by doing what the current step asks. FollowGuidance reads the
 * step number from the game, lets Follow choose the chores by the step's type, and waits until the
 * step reports itself completed. Progress is kept in the game's OnboardingManager and not here, so
 * the helpers look at the open panels, the hands and the orders before they act. The pillow steps
 * share FetchPillows, which does only what is still lacking.
 */
using static Jumpseat.Game.Foundation.DeliveryItemType;

namespace Jumpseat.Player;

/// <summary>The guided flight, step by step. Every step takes the game as it finds it, so it can be taken up after a restart.</summary>
public static class GuidedChores
{
    /// <summary>
    /// The default bound of FollowGuidance, which is exclusive: steps 0 to 23 are followed.
    /// </summary>
    public const int StepCount = 24;

    static OnboardingManager Sequencer => OnboardingManager.Instance;
    static GameState Phase => GeneralManager.Instance.GetCurrentState();

    extension(Attendant player)
    {
        public int StepNumber => Sequencer.currentTutorialIndex;

        ShelfEntry FirstTray => ShelfSave.Instance.shelfEntries[0];

        /// <summary>Does what the steps ask until the one of the given number has begun.</summary>
        /// <param name="chores">Cleared to leave out whatever the first flight lets a player leave out.</param>
        public void FollowGuidance(int untilStep = StepCount, bool chores = true)
        {
            // The game advances the number, not this loop. If the wanted step has already begun,
            // nothing is done.
            while (player.StepNumber < untilStep)
            {
                var step = Sequencer.tutorials[player.StepNumber];
                player.Follow(step, chores);
                player.WaitUntil(step.IsCompleted, 30, $"{step.GetType().Name} to be completed");
            }
        }

        /// <summary>The helper is silent during the video, and a beginner waits for it to speak.</summary>
        void WatchTakeOff() => player.WaitUntil(() => Sequencer.helper.IsActive, 10);

        void Follow(Tutorial step, bool chores)
        {
            // A step that matches no case needs no action, and FollowGuidance just waits for it.
            // That also goes for the trash step when the hands are already empty.
            switch (step)
            {
                case JoystickTutorial: player.WalkTo(CabinPlan.PlayerStart + Vector3.UnitZ * 1.5f); break;
                case RotationTutorial: player.LookAt(CabinPlan.Phone); break;
                case TakeFirstClothBoxTutorial: player.Take(player.Game.Find<FirstSandwichBox>().Owner.Get<ProductBox>()); break;
                case PutSandwichToShelfs: player.Unload(player.FirstTray); break;
                case ThrowBoxToTrashTutorial when player.Hands.IsHandFull(): player.Bin(); break;
                case CleanDirtTutorial: player.Clean(step.needOpenObject!.Get<Dirt>()); break;
                case GoToAnnouncePhoneTutorial: player.PickUpPhone(); break;
                case AnnounceTakeOffTutorial: player.PickUpPhoneAndAnnounce(); break;
                case GoToAnnouncePhoneTutorialForTakeOff: player.ReadyTheCabin(chores); player.PickUpPhone(); break;
                case SitTheSeatForTakeOff: player.FinishTakeOffChecklist(chores); player.TakeOffOrLand(); break;
                case TakeTrayTutorial: player.WatchTakeOff(); player.StandUp(); player.Take(player.FirstTray); break;
                case PutTrayToServiceCartTutorial: player.PutTray(player.Cart.serviceCartTrayAreas[0]); break;
                case TakeServiceCartTutorial: player.TakeCart(); break;
                case MoveServiceCartTutorial: player.Push(player.Game.Find<CartMovement>().Owner, 1, until: step.IsCompleted); break;
                case GiveFoodToPassengerTutorial: player.ServeFirstSandwich(); break;
                case WaitForLandingOpenDoorTutorial: player.FinishFirstFlight(chores); break;
                case DoorTutorial: player.StandUp(); player.OpenCabinDoor(); break;
                case CheckStockTutorial: player.FlyUntil(GameState.Boarding); player.CollectPay(); player.OpenShop(); break;
                // The ware depends on the level: at level 1 it is a sandwich box, from level 2 on
                // pillows.
                case OrderNewProductTutorial: player.Order(player.Game.Ware(StarManager.Instance.level > 1 ? ItemTypes.Pillow : ItemTypes.Sandwich)); break;
                case WaitForNewProducrtBoxTutorial: player.AwaitFirstOrder(); break;
                case TakeNewProductBoxTutorial: player.TakeDeliveredBox(); break;
                case PutPillowToShelfTutorial shelving: player.ShelvePillows(shelving); break;
                case GivePillowToPassengerTuttorial: player.BringAPillow(step); break;
            }
        }

        void PickUpPhone()
        {
            // The panel may still be open from an earlier step, and then the phone is not used
            // again.
            if (!PhoneManager.Instance.announcementPanel.IsActive)
                player.Use(player.Game.Find<Phone>());
        }

        void PickUpPhoneAndAnnounce()
        {
            player.PickUpPhone();
            player.Press(PhoneManager.Instance.announcementButtons.Find(offer => offer.Owner.IsShown)!.button);
        }

        /// <summary>The covers cannot be left out: the announcement's line shows only after theirs.</summary>
        void ReadyTheCabin(bool chores)
        {
            player.AwaitChecklist();
            player.CloseCabinDoor();
            if (chores)
                player.FastenBelts();

            player.CloseCovers();
        }

        void FinishTakeOffChecklist(bool chores)
        {
            // The step before ends by picking up the phone, so the panel is usually open here and
            // the announcement comes first. After a restart it may be closed; then the cabin is
            // made ready, and the checklist line below tells whether the announcement is still to
            // be made.
            if (PhoneManager.Instance.announcementPanel.IsActive)
                player.PickUpPhoneAndAnnounce();

            player.ReadyTheCabin(chores);
            if (!CheckListManager.Instance.FindLine(Phase, ChekcListItemType.MakeDepertureAnnouncement)!.IsCompleted())
                player.PickUpPhoneAndAnnounce();
        }

        void ServeFirstSandwich()
        {
            // The asking passenger with the smallest Z is served. Serve ends with the terminal
            // open, and the payment is left to FinishFirstFlight.
            player.PushCartTo(ServiceChores.SeatedRequests.Where(requests => requests.foodRequest != null).MinBy(requests => requests.Owner.Position.Z)!);
            player.Serve(ItemTypes.Sandwich);
        }

        void FinishFirstFlight(bool chores)
        {
            // The sale of the first sandwich may still be open on the terminal, and it is settled
            // before the round goes on.
            if (CreditCardPayment.Instance.IsScreenOpen())
                player.Pay();

            if (chores)
                player.ServeRound();

            player.LeaveCart();
            player.FlyUntil(GameState.Landing, chores, service: chores ? () => player.ServeCabin() : null);
        }

        /// <summary>Buying an empty cart also ends the step before, and then nothing is on its way.</summary>
        void AwaitFirstOrder()
        {
            // With an order in the list there is nothing to do here, and FollowGuidance waits for
            // the step.
            if (OrderComponents.Instance.orderManager.orders.Count == 0)
                player.FetchPillows(player.Game.Find<PutPillowToShelfTutorial>());
        }

        void TakeDeliveredBox()
        {
            if (player.LooseBoxes.Count == 0)
                player.FetchPillows(player.Game.Find<PutPillowToShelfTutorial>());

            // The highest box is taken first, as it may lie on top of others.
            player.Take(player.LooseBoxes.MaxBy(box => box.Owner.Position.Y)!);
        }

        void ShelvePillows(PutPillowToShelfTutorial step)
        {
            // Another box in the hands would be in the way of the pillows. The pillow box itself
            // is kept, and the check below then skips taking it.
            if (player.Hands.playersCurrentBoxInHand is { } held && held != step.FindBox())
                player.PutBoxAside();

            player.FetchPillows(step);
            if (!player.Hands.IsHandFull())
                player.Take(step.FindBox()!);

            player.Unload(player.ShelfFor(ItemTypes.Pillow));
        }

        /// <summary>Sees to it that a box of pillows is aboard, flying first for the level and collecting bags for the money.</summary>
        void FetchPillows(PutPillowToShelfTutorial step)
        {
            // A box that is already there ends the method, so callers can call it without checking
            // first.
            if (step.FindBox() != null)
                return;

            while (StarManager.Instance.level < step.pillows.levelToOrder)
                player.Fly(chores: true, service: () => player.ServeCabin());

            // An order already on its way skips both the collecting and the ordering, so that
            // nothing is bought twice, and leaves only the wait.
            while (!step.IsOnOrder && !step.IsAffordable)
                player.CollectBag();

            if (!step.IsOnOrder)
                player.Order(step.pillows);

            player.WaitForDeliveries();
        }

        void BringAPillow(Tutorial step)
        {
            // HandOverAll fetches pillows by hand, so the hands are freed first. An empty box is
            // binned, while one with goods is kept for later.
            if (player.Hands.playersCurrentBoxInHand is { } held)
            {
                if (held.IsBoxEmpty())
                    player.Bin();
                else
                    player.PutBoxAside();
            }

            // A flight may pass without a pillow being handed over, so up to five are tried. If
            // the step is still pending after that, the method returns and FollowGuidance's wait
            // decides.
            for (var flights = 0; flights < 5 && step.IsPending(); flights++)
            {
                player.FlyUntil(GameState.InFlight);
                player.StandUp();
                // HandOverAll returns once no wish can be met, so it is called again after a pause
                // to catch new wishes, until the step is done or the cruise ends.
                for (; Phase == GameState.InFlight && step.IsPending(); player.Wait(1))
                    player.HandOverAll();
            }
        }
    }
}
