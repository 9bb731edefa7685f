/*
 * Runs the cart through one cycle: Interact locks the player and rolls the cart out, FirstInteract
 * enables serving after a delay, OnFrame moves the cart by the joystick, and LeaveCart sends it
 * home while Leave returns the controls. The flags isTakenForTutorial, isTaken and isLeaving mark
 * these phases and are cleared together at the end of Leave. The journey home and the return of
 * the controls are timed separately, so either may finish first. CreditCardPayment shares the
 * player lock and reads isTaken to decide who releases it.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>The cart from which food and drinks are served: taking it, pushing it along the aisle and leaving it.</summary>
public sealed partial class ServiceCart : InteractableObject
{
    const float AisleX = 0.85f;
    const float StartZ = -9.5f;
    const float TurningZ = -8;
    const float TakingSeconds = 4;
    /// <summary>
    /// Parking takes 2 seconds after the roll to TurningZ at half a second per unit, so a cart left
    /// beyond z = -6 is still moving when the controls return.
    /// </summary>
    const float LeavingSeconds = 3;
    const float ReturnSecondsPerUnit = 0.5f;
    const float BubbleRefreshSeconds = 1;
    const string OnlyInFlight = "The cart goes out once the flight is under way.";
    const string StowedForLanding = "The cart stays put away for the landing.";
    const string HandsFull = "Your hands are full.";

    static readonly Vector3 Parking = new(2.357f, 0, -10.651f);
    static readonly Vector3 AisleAngles = new(0, 270, 0);

    public List<ServiceCartTrayArea> serviceCartTrayAreas = [];
    public SceneObject cameraObject = null!;
    public SceneObject cartJoystick = null!;
    public float speed = 2;
    public float lastY;
    /// <summary>
    /// Half a unit behind StartZ: at full pull and a speed of 2, about a quarter of a second
    /// backwards sends the cart home.
    /// </summary>
    public float minZ = -10;
    public bool isTaken;
    public bool isTakenForTutorial;
    public Sprite exitSprite = null!;
    public Stand wine = null!;
    public Stand coffee = null!;
    public float lastCheckTime;
    public List<Collider> glassColliders = [];
    public List<Glass> glasses = [];
    public GiveFoodToPassengerTutorial? tutorial;
    public ExpandItemData expand1Data = null!;
    public ExpandItemData expand2Data = null!;
    public PutTrayToServiceCartTutorial? putTrayToServiceCartTutorial;
    public TakeServiceCartTutorial? takeServiceCartTutorial;

    bool isLeaving;

    /// <summary>From the moment that the cart is taken until the controls are handed back.</summary>
    public bool HoldsPlayer => isTakenForTutorial;

    /// <summary>Taken, and not yet on its way back.</summary>
    public bool IsServing => isTaken && !isLeaving;

    /// <summary>During the onboarding a loaded cart cannot be left until something has been served.</summary>
    bool MustServeFirst => tutorial.IsPending() && serviceCartTrayAreas.Exists(static slot => slot.shelf != null);

    public override bool ConditionForFrame() => !putTrayToServiceCartTutorial.IsPending() && GeneralManager.Instance.GetCurrentState() == GameState.InFlight && WhyNot == null;

    /// <summary>
    /// Null does not by itself mean that the cart can be taken: it is also returned while the tray
    /// tutorial is pending or the cart is held, which ConditionForFrame and Interact check for
    /// themselves.
    /// </summary>
    public override string? WhyNot
    {
        get
        {
            var hands = SimulationPlayerComponents.Instance;
            return putTrayToServiceCartTutorial.IsPending() || HoldsPlayer ? null
                : GeneralManager.Instance.GetCurrentState() is var state && state != GameState.InFlight ? (state == GameState.PreLanding ? StowedForLanding : OnlyInFlight)
                : hands.playersCurrentBoxInHand.Exists() || hands.playersCurrentTrayInHand.Exists() ? HandsFull
                : null;
        }
    }

    public override void OpenFrame()
    {
        base.OpenFrame();
        ColorFrameFor(takeServiceCartTutorial);
    }

    public override void CloseFrame()
    {
        if (!KeepFrameFor(takeServiceCartTutorial))
            base.CloseFrame();
    }

    public override void Interact()
    {
        var hands = SimulationPlayerComponents.Instance;
        if (!outlinable.Enabled || HoldsPlayer || hands.playersCurrentBoxInHand.Exists() || hands.playersCurrentTrayInHand.Exists())
            return;

        // From here until Leave ends, the cart's own collider and the trays' interactable layer
        // are off, so that presses do not take the cart or a tray.
        base.Interact();
        CloseFrame();
        SetTrayLayers(Layers.Default);
        Owner.Get<Collider>().Enabled = false;
        PlayerLock.Close();
        cameraObject.Show();
        RollIntoAisle();
        StartRoutine(FirstInteract());
    }

    public IEnumerator<Wait> FirstInteract()
    {
        isTakenForTutorial = true;
        yield return Wait.Seconds(TakingSeconds);

        SetServingColliders(true);
        cartJoystick.Show();
        (isTaken, lastY) = (true, 0);
        // LeaveCart would refuse at this point, so the exit icon is held back; closing the card
        // terminal sets it later.
        if (!MustServeFirst)
            SetExitSpriteAction();
        PassengerSpawner.Instance.CloseAllOtherRequestTempor();
    }

    /// <summary>
    /// The last value stays in force until the next call, so the joystick has to report zero for
    /// the cart to stop.
    /// </summary>
    public void MoveCart(Vector2 virtualMoveDirection) => lastY = virtualMoveDirection.Y;

    /// <summary>
    /// The second expansion is tested first and decides alone, whether or not the first is in
    /// place.
    /// </summary>
    public float GetMaxZ() => expand2Data.isExpanded ? 12 : expand1Data.isExpanded ? 8 : 2;

    public void SetExitSpriteAction()
    {
        if (IsServing)
            ActionButton.SetActionImage(exitSprite);
    }

    public void Exit() => LeaveCart();

    /// <summary>Sends the cart back to its parking place. One that is parked, being taken or leaving already is left alone.</summary>
    public void LeaveCart()
    {
        if (!IsServing || MustServeFirst)
            return;

        isLeaving = true;
        // Also brings back the other requests, which FirstInteract closed.
        PassengerSpawner.Instance.CloseAllPassengerFoodRequest(false);

        Owner.StopTweens();
        // From z = 2 the way back is 10 units, hence 5 seconds before parking; at z = -10 it is
        // negative and the cart parks at once.
        var wayBack = Owner.LocalPosition.Z - TurningZ;
        if (wayBack > 0)
            Owner.MoveLocalTo(new Vector3(AisleX, 0, TurningZ), wayBack * ReturnSecondsPerUnit).Then(Park);
        else
            Park();
        StartRoutine(Leave());
    }

    public IEnumerator<Wait> Leave()
    {
        yield return Wait.Seconds(LeavingSeconds);

        Owner.Get<Collider>().Enabled = true;

        // An open terminal keeps the player, and lets go when it closes.
        if (!CreditCardPayment.Instance.IsScreenOpen())
            PlayerLock.Open();

        SetTrayLayers(Layers.Interactable);
        isTaken = isTakenForTutorial = isLeaving = false;
        SetServingColliders(false);
        foreach (var glass in glasses)
            glass.SetActiveAgain();
    }

    protected override void OnPressed() { }

    protected override void OnFrame()
    {
        if (!IsServing || lastY == 0)
            return;

        var z = Owner.LocalPosition.Z;
        // Tests the position before the move, so the cart may pass a limit by one frame's step;
        // after that only a push back inward moves it.
        if (lastY < 0 ? z < minZ : z > GetMaxZ())
            lastY = 0;

        z += lastY * Clock.Delta * speed;
        Owner.LocalPosition = Owner.LocalPosition with { Z = z };
        if (z <= minZ)
            LeaveCart();

        // IsServing is asked again because LeaveCart may just have closed the bubbles, which must
        // not reopen. A cart that stands still never gets here, so its bubbles stay as they are.
        if (IsServing && Clock.Now - lastCheckTime > BubbleRefreshSeconds)
        {
            lastCheckTime = Clock.Now;
            PassengerSpawner.Instance.OpenPassengerFoodRequest(Owner.Position.Z);
        }
    }

    /// <summary>
    /// The moves end after 3.25 seconds, before FirstInteract enables OnFrame at 4, so the two do
    /// not compete for Z. The turn lasts longer but touches only the angles.
    /// </summary>
    void RollIntoAisle()
    {
        Owner.StopTweens();
        Owner.MoveLocalTo(Axis.X, AisleX, 1.5f).Delayed(1.75f);
        Owner.MoveLocalTo(Axis.Z, StartZ, 1.5f).Delayed(1.75f);
        Owner.TurnTo(AisleAngles, 3).Delayed(2);
    }

    void Park()
    {
        ActionButton.ResetActionImage();
        cartJoystick.Hide();
        cameraObject.Hide();
        Owner.MoveLocalTo(Parking, 2);
        Owner.TurnTo(Vector3.Zero, 2);
    }
}
