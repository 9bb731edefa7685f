namespace Jumpseat.Player;

/// <summary>Getting from wherever somebody else has left the game to standing in the cabin with empty hands.</summary>
public static class TakeOverChores
{
    /// <summary>After a start, passengers, their wishes and the dirt come back over this long.</summary>
    const float SettlingSeconds = 2.5f;

    const int MostScreens = 10;

    const int MostBoxesToLift = 8;

    /// <summary>Past the galley, by the door, where every way between the galley and the cabin leads.</summary>
    static readonly Vector3 GalleyMouth = new(CabinPlan.AisleX, 0, CabinPlan.DoorZ);

    extension(Attendant player)
    {
        /// <summary>Lets what is under way run out, and answers or closes every screen.</summary>
        public void ClearScreens()
        {
            player.LetGo();
            player.Wait(SettlingSeconds);
            for (var screens = 0; player.DealWithTopScreen(); screens++)
            {
                if (screens > MostScreens)
                    throw player.Stuck("A screen will not close");
                player.Wait(0.3f);
            }
        }

        /// <summary>Leaves the cart or the jump seat, and puts away whatever is in the hands.</summary>
        public void GetFree()
        {
            if (player.Cart.isTakenForTutorial)
            {
                player.WaitUntil(() => player.Cart.isTaken || !player.Cart.isTakenForTutorial, 6);
                player.LeaveCart();
            }

            player.StandUp();
            player.WaitUntil(() => player.IsFree, 15);
            player.EmptyHands();
        }

        public void EmptyHands()
        {
            if (player.Hands.playersCurrentBoxInHand is { } box)
                player.PutAway(box);

            if (player.Hands.playersCurrentTrayInHand is { } tray)
                player.PutTray(player.Game.Find<ServiceCartTrayArea>(slot => slot is { IsRunning: true, shelf: null } && slot.ConditionForFrame()));

            if (player.Hands.playersCurrentProductInHand is { } product)
                player.PutBack(product);
        }

        /// <summary>Carries off the boxes that have been left or pushed where they may block the way.</summary>
        public void ClearTheWay()
        {
            player.GetOutOfAHeap();
            var strays = player.Game.All<Box>().Where(box => box.Owner.Layer == Layers.Interactable && box.Owner.Position.Z > CabinPlan.CartParking.Z);
            foreach (var box in strays.OrderBy(box => Vector3.Distance(box.Owner.Position, player.Body.Position)).ToList())
            {
                if (box.Owner.Find<ProductBox>() is { } stock)
                    player.Shelve(stock);
                else
                    player.Stow(box.Owner.Get<TakeInventoryBox>());
            }
        }

        /// <summary>
        /// Lifts the boxes of a heap that has spread across the galley and pens the player in, since a push does not move
        /// what is wedged against the rest. What the shelves have no room for is thrown away: put aside, it would only land
        /// on the heap again.
        /// </summary>
        void GetOutOfAHeap()
        {
            for (var lifted = 0; new FloorMap(player.Body.Get<CharacterController>()).BoxInTheWayTo(IsOutOfTheGalley) is { } box; lifted++)
            {
                if (lifted == MostBoxesToLift)
                    throw player.Stuck($"Penned in by boxes, the last of them {box.Owner.Name} at {box.Owner.Position:F2}");

                if (box.Owner.Find<ProductBox>() is { } stock)
                {
                    player.Take(stock);
                    player.ShelveAndBin(stock);
                }
                else
                {
                    player.Stow(box.Owner.Get<TakeInventoryBox>());
                }
            }

            static bool IsOutOfTheGalley(Vector3 place) => (place - GalleyMouth).Flat().Length() < 0.6f;
        }

        void PutBack(Product product)
        {
            var shelf = player.ShelfFor(product.productType);
            if (shelf.shelfManager.IsShelfFull())
                player.Bin();
            else
                player.Use(shelf);
            player.WaitForHands();
        }

        bool DealWithTopScreen()
        {
            var (ui, question) = (player.Game.World.Ui, PassengerRequestInteractManager.Instance);
            if (ui.Reaches(DayNightCycle.Instance.startNewFlightBtn.Owner))
                player.CollectPay();
            else if (ui.Reaches(question.yesBtn.Owner))
                player.Press(question.yesBtn);
            else if (KeyBinding.All.FirstOrDefault(binding => binding.Keys.Contains(Key.Escape) && ui.Reaches(binding.Owner)) is { } close)
                player.Click(close.Owner);
            else if (CreditCardPayment.Instance.IsScreenOpen())
                player.Pay();
            else
                return false;

            return true;
        }
    }
}
