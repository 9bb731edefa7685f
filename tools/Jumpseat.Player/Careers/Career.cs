using static Jumpseat.Game.Foundation.DeliveryItemType;
using static Jumpseat.Player.ServiceChores;

namespace Jumpseat.Player;

/// <summary>A player who plays well, flight after flight, from whatever state the game is in.</summary>
public sealed class Career(Attendant player)
{
    /// <summary>From this step on, the guidance asks for nothing that good play does not do anyway.</summary>
    const int FirstShopStep = 18;

    const int MostStumblesPerFlight = 5;

    /// <summary>Nothing new is begun this close to the descent.</summary>
    const float LastSeconds = 12;

    readonly Storekeeper stores = new(player);
    readonly Investor investor = new(player);
    int bagsLeft;

    /// <summary>Raised when a chore has failed, and the player takes stock and goes on, as a person would.</summary>
    public event Action<StuckException>? Stumbled;

    public int BagsPerFlight { get; init; } = 1;

    /// <summary>Cleared to sell everything at what it cost.</summary>
    public bool RaisesPrices { get; init; } = true;

    public static bool IsAirplaneFull => SeatManager.Instance.seats.Count == CabinPlan.RowCount * CabinPlan.SeatXs.Length;

    static GameState Phase => GeneralManager.Instance.GetCurrentState();

    static float SecondsToDescent => FlightTripCanvasManager.Instance.GetTotalFlightTime() - FlightTripCanvasManager.Instance.currentFlightTime;

    /// <summary>Plays on until the report of the flight under way has been closed.</summary>
    public void Fly()
    {
        var landings = GeneralManager.Instance.Landings + (Phase == GameState.Landing ? 0 : 1);
        bagsLeft = BagsPerFlight;
        for (var stumbles = 0; ; stumbles++)
        {
            try
            {
                TakeOver();
                if (stumbles > 0)
                    player.ClearTheWay();
                while (GeneralManager.Instance.Landings < landings || Phase == GameState.Landing)
                    PlayPhase();
                return;
            }
            catch (StuckException mishap) when (stumbles < MostStumblesPerFlight)
            {
                Stumbled?.Invoke(mishap);
            }
        }
    }

    void TakeOver()
    {
        player.ClearScreens();
        if (player.StepNumber < FirstShopStep)
        {
            player.FollowGuidance(FirstShopStep);
            if (Phase == GameState.Landing)
                player.LetPassengersOut();
            player.CollectPay();
        }

        player.GetFree();
    }

    void PlayPhase()
    {
        switch (Phase)
        {
            case GameState.Boarding: Board(); break;
            case GameState.PreInFlight: TakeOff(); break;
            case GameState.InFlight: Cruise(); break;
            case GameState.PreLanding: Land(); break;
            default: Disembark(); break;
        }
    }

    void Board()
    {
        stores.Restock();
        RaisePrices();
        while (Unpack() || stores.IsWorthWaitingFor())
            player.Wait(0.25f);
        investor.Invest();

        // Those who are leaving would walk between the brush and the floor.
        player.TryWaitUntil(() => !player.Game.All<Passenger>().Exists(passenger => passenger.generalState == Passenger.GeneralStates.GoToExit && passenger.Owner.Position.X > CabinPlan.LeftWallX), 30);
        player.CleanCabin();
        investor.Furnish();
        stores.HeedPillowLesson();
        player.CallBoarding();
    }

    void TakeOff()
    {
        player.AwaitChecklist();
        player.ShowWaitingPassengerToSeat();
        player.CloseCabinDoor();
        player.FastenBelts();
        player.CloseCovers();
        stores.HeedPillowLesson();
        player.PrepareTakeOff();
        player.TakeOffOrLand();
    }

    void Cruise()
    {
        player.StandUp();
        player.ShowWaitingPassengerToSeat();
        for (; IsCruising; player.Wait(0.25f))
        {
            if (SecondsToDescent > LastSeconds)
                DoWhatIsMostUrgent();
        }
    }

    void DoWhatIsMostUrgent()
    {
        if (stores.OrderWhatIsAskedFor() || investor.StowOne() || player.ServeOnce() || HandOverOne() || stores.ShelveOne() || PickUpBag())
            return;

        RaisePrices();
        investor.Invest();
    }

    void Land()
    {
        player.StandUp();
        player.AwaitChecklist();
        player.RaiseShades();
        player.FastenBelts();
        stores.HeedPillowLesson();
        player.PrepareLanding();
        player.TakeOffOrLand();
    }

    void Disembark()
    {
        // The next flight's tickets are sold as the door opens, for the seats that stand by then.
        player.StandUp();
        investor.Furnish();
        player.LetPassengersOut();
        player.CollectPay();
    }

    /// <summary>Crates go first, since they would bury the boxes.</summary>
    bool Unpack() => investor.StowOne() || stores.ShelveOne();

    bool HandOverOne()
    {
        var waiting = SeatedRequests.Where(requests => requests.otherRequest is { } wish && player.Shelved(wish.type) > 0);
        if (waiting.MaxBy(requests => requests.passengerCanvas.fillImage.Fill) is not { } longestWaiting)
            return false;

        player.HandOver(longestWaiting);
        return true;
    }

    bool PickUpBag()
    {
        if (bagsLeft <= 0 || !player.IsBagWorthTheWalk())
            return false;

        bagsLeft--;
        player.CollectBag();
        return true;
    }

    /// <summary>Spends energy on the items in the order of the shop, each as far up as it reaches.</summary>
    void RaisePrices()
    {
        if (!RaisesPrices)
            return;

        foreach (var item in stores.Unlocked.Where(item => item.type != ItemTypes.ToiletPaper || WcManager.Instance.wcData.isExpanded))
            player.RaisePrice(item);
    }
}
