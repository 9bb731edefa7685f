/*
 * Keeps up to one food request and one other request for a passenger, and decides what a press on
 * that passenger does. A passenger at the wait point gets the seat question, an unbelted one gets
 * the belt fastened, and one in flight can be handed the pillow or earphones asked for. Requests
 * are saved by product name under the passenger's name and read back after the start. The bubble
 * belongs to PassengerCanvas, which calls back here to delete requests, while ShowSeatManager
 * finds the seat once the question is answered.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>What a passenger has asked for, and what happens when the attendant turns to them.</summary>
public sealed class PassengerRequests : InteractableObject
{
    const string BringIt = "Bring what their bubble shows.";
    const string ServeFromCart = "Serve their food from the cart.";
    const string NeedsNothing = "This passenger needs nothing now.";

    public Passenger passenger = null!;
    public PassengerCanvas passengerCanvas = null!;
    public OrderItemData? foodRequest;
    public OrderItemData? otherRequest;

    /// <summary>Whether the passenger stands at the wait point and has not been spoken to yet.</summary>
    public bool WantsHelp => passenger.generalState == Passenger.GeneralStates.OnShowSeatPoint && Owner.Layer == Layers.Interactable;

    string FoodKey => Owner.Name + "FoodRequest";
    string OtherKey => Owner.Name + "OtherRequest";

    static GameState Phase => GeneralManager.Instance.GetCurrentState();
    static SimulationPlayerComponents Hands => SimulationSceneComponents.Instance.playerComponents;

    protected override void OnStart()
    {
        outlinable.Include(Owner);
        CallAfter(1, LoadRequset);
    }

    public override bool ConditionForFrame() => Phase != GameState.Boarding && WhyNot == null;

    /// <summary>In the order in which a press tries what it can do.</summary>
    public override string? WhyNot =>
        WantsHelp || IsUnbelted ? null
        : Phase != GameState.InFlight ? NeedsNothing
        : otherRequest != null ? IsOfferedRequest() ? null : BringIt
        : foodRequest != null ? ServeFromCart
        : NeedsNothing;

    /// <summary>A passenger who wants nothing is looked past, at the shade or the bin behind.</summary>
    public override bool LetsAimPast => WhyNot != null;

    /// <summary>
    /// The pattern fails on a null seat too, so a passenger without a seat does not count as
    /// unbelted.
    /// </summary>
    bool IsUnbelted => passenger.currentSeat is { seatBelt.IsActive: false } && Phase.HasChecklist();

    public override void Interact()
    {
        base.Interact();
        // At most one branch runs, so a single press does a single thing. The false passed to
        // SetSeatBelt makes it check whether the cabin's belts are now all fastened. An open
        // payment screen holds back the handing over of a product.
        if (WantsHelp)
            AskForSeat();
        else if (IsUnbelted)
            passenger.currentSeat!.SetSeatBelt(false);
        else if (Phase == GameState.InFlight && !CreditCardPayment.Instance.IsScreenOpen() && IsOfferedRequest())
            GetProduct();
    }

    public void SetNewFoodRequest(OrderItemData data)
    {
        foodRequest = data;
        Preferences.SetString(FoodKey, data.Name);
    }

    public void SetNewOtherRequest(OrderItemData data)
    {
        // A pending request is kept and the new one dropped, so the running patience bar and the
        // saved name go on belonging to the same request.
        if (otherRequest != null)
            return;

        otherRequest = data;
        Preferences.SetString(OtherKey, data.Name);
        // If the bubble is already in use, for food say, the request is only stored and saved. A
        // later call to IfExistOpenOtherRequest can show it.
        if (!passengerCanvas.BubbleRequestIsOpen())
            IfExistOpenOtherRequest();
    }

    public void IfExistOpenOtherRequest() => passengerCanvas.OpenTemperoilyOtherRequestCanvas();

    public void LoadRequset()
    {
        // Outside the flight phase the saved requests are neither loaded nor deleted.
        if (Phase != GameState.InFlight)
            return;

        if (Preferences.Has(OtherKey))
        {
            otherRequest = GeneralManager.Instance.GetOtherData(Preferences.GetString(OtherKey));
            IfExistOpenOtherRequest();
        }

        // Unlike the other request, restored food opens no bubble here.
        if (Preferences.Has(FoodKey))
            foodRequest = GeneralManager.Instance.GetFoodData(Preferences.GetString(FoodKey));
    }

    public void DeleteFoodRequest()
    {
        foodRequest = null;
        Preferences.Delete(FoodKey);
    }

    public void DeleteOtherRequest()
    {
        otherRequest = null;
        Preferences.Delete(OtherKey);
    }

    public void DeleteRequest()
    {
        DeleteFoodRequest();
        DeleteOtherRequest();
    }

    /// <summary>Takes the pillow or the earphones from the attendant's hand, and pays for them.</summary>
    public void GetProduct()
    {
        OnboardingHelper.Instance.OtherRequestCompleted();
        // Checks only that the product is a pillow or earphones. That it matches the request is
        // checked by IsOfferedRequest in Interact, so another caller has to check it first.
        if (otherRequest == null || Hands.playersCurrentProductInHand is not { productType: DeliveryItemType.ItemTypes.Pillow or DeliveryItemType.ItemTypes.HandPhone } product)
            return;

        // It is the passenger's from now on: the hands let it go as it sets off, or it could be handed over again, or put
        // back on its shelf, on the way.
        Hands.EmptyProductInHand();
        var isPillow = product.productType == DeliveryItemType.ItemTypes.Pillow;
        PutOn(product.Owner, isPillow ? passenger.pillow : passenger.earPhone);
        StarManager.Instance.IncreaseExp(1, Vector3.Zero);
        PleasureManager.Instance.SetScore(0.2f, isPillow ? ScoreRateDetailManager.positivePillow : ScoreRateDetailManager.positiveEarPhone);
        // The price must be read before the bubble closes, because CloseOtherRequestCanvas sets
        // otherRequest to null.
        CreditCardPayment.Instance.NewOrderPayment(otherRequest.unitSalePrice, passenger.anim);
        passengerCanvas.CloseOtherRequestCanvas();
    }

    public void OnClickedYesBtn()
    {
        passenger.anim.SetHappy();
        // Switching on EmptySeat marks the promised seat, and the passenger stays at the wait
        // point until the attendant interacts with it. Without a seat the assignment is skipped.
        TakeAnswer()?.Owner.Get<EmptySeat>().Enabled = true;
    }

    public void OnClickedNoBtn()
    {
        passenger.anim.SetSad();
        if (TakeAnswer() is not { } seat)
            return;

        // After a no the passenger walks to the promised seat unaided. The save of the wait point
        // can go, since the seat has already saved the passenger under its own key.
        ShowSeatManager.Instance.GoToSeat(seat);
        ShowSeatManager.Instance.DeleteSave();
    }

    bool IsOfferedRequest() => otherRequest != null && Hands.playersCurrentProductInHand?.productType == otherRequest.type;

    void AskForSeat()
    {
        // Leaving the Interactable layer makes WantsHelp false, so a second press cannot subscribe
        // the handlers again while the question is open.
        Owner.Layer = Layers.Default;
        PassengerRequestInteractManager.OnClickedNoBtn += OnClickedNoBtn;
        PassengerRequestInteractManager.OnClickedYesBtn += OnClickedYesBtn;
        PassengerRequestInteractManager.Instance.SetBtn(true);
    }

    Seat? TakeAnswer()
    {
        // Both handlers go, whichever button was pressed; one left behind would answer again for
        // this passenger when the next one is asked.
        PassengerRequestInteractManager.OnClickedNoBtn -= OnClickedNoBtn;
        PassengerRequestInteractManager.OnClickedYesBtn -= OnClickedYesBtn;
        return ShowSeatManager.Instance.Answer(passenger);
    }

    static void PutOn(SceneObject product, SceneObject prop)
    {
        var seconds = SimulationGameComponents.Instance.settingStackTimeInSeconds;
        product.StopTweens();
        // The product moves under the prop's parent first, so that the prop's local position and
        // angles are the right targets for it.
        product.SetParent(prop.Parent!);
        product.JumpLocalTo(prop.LocalPosition, 0.35f, seconds);
        // Jump and turn last equally long, so the product is swapped for the passenger's own prop
        // as it arrives.
        product.TurnLocalTo(prop.LocalAngles, seconds).Then(() =>
        {
            product.Destroy();
            prop.Show();
            Vibrations.Soft(false);
        });
    }
}
