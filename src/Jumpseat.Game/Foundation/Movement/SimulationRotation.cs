namespace Jumpseat.Game.Foundation;

/// <summary>The look pad: a drag turns and pitches the player's whole body.</summary>
public sealed class SimulationRotation : TouchPad
{
    /// <summary>A marker shown at the press point.</summary>
    public UiRect? handleRect;

    public float minYAngle;
    public float maxYAngle;
    public float smoothTime;
    public SceneObject player = null!;
    public FirstPersonController firstPersonController = null!;

    /// <summary>The pitch, in degrees.</summary>
    public float currentRotationX;

    /// <summary>The yaw, in degrees.</summary>
    public float currentRotationY;

    public float velocityX;
    public float velocityY;

    /// <summary>How many times the pad has been pressed, which a drag begun and ended within one frame also counts.</summary>
    public int Presses { get; private set; }

    /// <summary>Raised at each press, before the drag turns anything.</summary>
    public Signal pressed = new();

    // Where the drag has asked the view to be. The smoothing follows these rather than setting its own course, so that
    // a drag turns as far as it was dragged however many frames it was cut into.
    float targetRotationX;
    float targetRotationY;

    protected override bool IsFrozen => firstPersonController.freeze;

    public static float NormalizeAngle(float angle) => angle > 180 ? angle - 360 : angle;

    public static void SetObjectActiveState(SceneObject target, bool state) => target.SetShown(state);

    public override void UpdateHandleRectPosition(Vector2 position) => handleRect?.Offset = position;

    public void SetupHandle() => handleRect?.Owner.Hide();

    /// <summary>Takes over the player's present angles, after something else has turned the view.</summary>
    /// <remarks>
    /// Where the finger is stays as it is: a drag that goes on from here turns by what it moves from now, and not by
    /// the whole way from the pad's corner.
    /// </remarks>
    public void ResetForOnboarding()
    {
        velocityX = velocityY = 0;
        (currentRotationX, currentRotationY) = (NormalizeAngle(player.Angles.X), NormalizeAngle(player.Angles.Y));
        (targetRotationX, targetRotationY) = (currentRotationX, currentRotationY);
    }

    public void Reset()
    {
        pointerDownPosition = currentPointerPosition = Vector2.Zero;
        currentRotationX = currentRotationY = targetRotationX = targetRotationY = velocityX = velocityY = 0;
    }

    protected override void OnStart() => SetupHandle();

    protected override void Press(Vector2 screenPoint)
    {
        handleRect?.Owner.Show();
        UpdateHandleRectPosition(pointerDownPosition);
        SimulationSceneComponents.Instance.rotationActive = true;
        Presses++;
        pressed.Raise();
    }

    protected override void Drag(Vector2 screenPoint)
    {
        var turn = (currentPointerPosition - pointerDownPosition) * firstPersonController.RotationSpeed;
        targetRotationX = Math.Clamp(targetRotationX - turn.Y, minYAngle, maxYAngle);
        targetRotationY += Euler.Signed(turn.X);
        currentRotationX = Smoothing.Damp(currentRotationX, targetRotationX, ref velocityX, smoothTime, Clock.Delta);
        currentRotationY = Smoothing.Damp(currentRotationY, targetRotationY, ref velocityY, smoothTime, Clock.Delta);
        player.Angles = new Vector3(currentRotationX, currentRotationY, 0);
        pointerDownPosition = currentPointerPosition;
    }

    protected override void Release()
    {
        SetupHandle();
        UpdateHandleRectPosition(Vector2.Zero);
        SimulationSceneComponents.Instance.rotationActive = false;
    }
}
