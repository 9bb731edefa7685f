namespace Jumpseat.Game.Foundation;

/// <summary>A floating stick that shows where the finger lands, and puts out the direction of the drag.</summary>
public abstract class StickPad : TouchPad
{
    public UiRect joystickBG = null!;
    public UiRect joystickHandle = null!;

    /// <summary>The knob's offset, in units of the background's half size.</summary>
    public Vector2 inputVector;

    /// <summary>The axes along which the knob can move.</summary>
    protected virtual Vector2 KnobAxes => Vector2.One;

    public static Vector2 GetDeltaBetweenPositions(Vector2 first, Vector2 second) => second - first;

    public override void UpdateHandleRectPosition(Vector2 position) => joystickHandle.Offset = position;

    protected override void OnStart() => joystickBG.Owner.Hide();

    protected override void Press(Vector2 screenPoint)
    {
        joystickBG.Owner.Show();
        joystickBG.Owner.Position = new Vector3(screenPoint, 0);
        currentPointerPosition = pointerDownPosition;
        Drag(screenPoint);
    }

    protected override void Drag(Vector2 screenPoint)
    {
        var halfSize = joystickBG.Size / 2;
        inputVector = ClampValuesToMagnitude(joystickBG.ToLocal(screenPoint) / halfSize * KnobAxes);
        UpdateHandleRectPosition(inputVector * halfSize);
        OutputPointerEventValue(ClampValuesToMagnitude(GetDeltaBetweenPositions(pointerDownPosition, currentPointerPosition)));
    }

    protected override void Release()
    {
        currentPointerPosition = pointerDownPosition = inputVector = Vector2.Zero;
        UpdateHandleRectPosition(Vector2.Zero);
        joystickBG.Owner.Hide();
        OutputPointerEventValue(Vector2.Zero);
    }
}
