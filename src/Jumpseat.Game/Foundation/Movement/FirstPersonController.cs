/*
 * Turns a MovementInput into motion of the player's CharacterController. Each frame OnFrame
 * settles the vertical velocity, tests for ground and then moves the body once; AfterFrame applies
 * the look input to the camera target's pitch and the body's yaw. The vertical velocity carries
 * over between frames, while the horizontal speed is worked out anew from the controller's real
 * velocity. SimulationPlayer stops the walking through the freeze flag and clears the motion with
 * ResetZero.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>Walks the player's body and lets it fall.</summary>
public sealed class FirstPersonController : Component
{
    /// <summary>
    /// Compared with a squared length, so look input shorter than 0.1 is ignored.
    /// </summary>
    const float _threshold = 0.01f;
    const float _terminalVelocity = 53;
    const float SpeedTolerance = 0.1f;

    public float MoveSpeed = 4;
    public float UpgradedSpeed;
    public float SprintSpeed = 6;

    /// <summary>The look sensitivity.</summary>
    public float RotationSpeed = 1;

    public float SpeedChangeRate = 10;
    public float JumpHeight = 1.2f;
    public float Gravity = -15;
    public float JumpTimeout = 0.1f;
    public float FallTimeout = 0.15f;
    public bool Grounded = true;
    public float GroundedOffset = -0.14f;
    public float GroundedRadius = 0.5f;
    public LayerMask GroundLayers;
    public SceneObject CameraTarget = null!;
    public float TopClamp = 90;
    public float BottomClamp = -90;
    public SceneObject? _mainCamera;

    /// <summary>While set, the body stands still and the pads ignore input.</summary>
    public bool freeze;

    float _cameraTargetPitch;
    float _speed;
    float _rotationVelocity;
    float _verticalVelocity;
    float _jumpTimeoutDelta;
    float _fallTimeoutDelta;
    CharacterController _controller = null!;
    InputPlayer _playerInput = null!;
    MovementInput _input = null!;

    /// <summary>The present horizontal speed.</summary>
    public float Speed => _speed;

    /// <summary>
    /// Takes off at most one full turn before clamping: 370 becomes 10, and -400 becomes -40.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    public void ResetZero()
    {
        _cameraTargetPitch = _speed = _rotationVelocity = _verticalVelocity = _jumpTimeoutDelta = _fallTimeoutDelta = 0;
        Grounded = true;
    }

    protected override void OnCreate() => _mainCamera ??= Scenes.FindByTag("MainCamera");

    protected override void OnStart()
    {
        _controller = Owner.Get<CharacterController>();
        _input = Owner.Get<MovementInput>();
        _playerInput = Owner.Get<InputPlayer>();
        (_jumpTimeoutDelta, _fallTimeoutDelta) = (JumpTimeout, FallTimeout);
    }

    protected override void OnFrame()
    {
        // Gravity and the ground test are skipped too, so a body frozen in mid-air hangs there and
        // keeps its vertical velocity for later.
        if (freeze)
            return;

        JumpAndGravity();
        // The offset is subtracted, so -0.14 puts the sphere's centre 0.14 above the body's
        // position. JumpAndGravity has already run, so it works with the previous frame's result.
        Grounded = Physics.SphereTouches(Owner.Position - Vector3.UnitY * GroundedOffset, GroundedRadius, GroundLayers);
        Move();
    }

    protected override void AfterFrame()
    {
        if (_input.look.LengthSquared() < _threshold)
            return;

        // A mouse reports a distance, a stick a rate.
        var turn = _input.look * RotationSpeed * (_playerInput.controlScheme == InputPlayer.KeyboardMouse ? 1 : Clock.Delta);
        _cameraTargetPitch = ClampAngle(_cameraTargetPitch + turn.Y, BottomClamp, TopClamp);
        _rotationVelocity = turn.X;
        CameraTarget.LocalAngles = new Vector3(_cameraTargetPitch, 0, 0);
        Owner.LocalRotation *= Euler.ToRotation(new Vector3(0, _rotationVelocity, 0));
    }

    void JumpAndGravity()
    {
        if (Grounded)
            StandOrJump();
        else
            Fall();

        if (_verticalVelocity < _terminalVelocity)
            _verticalVelocity += Gravity * Clock.Delta;
    }

    void StandOrJump()
    {
        _fallTimeoutDelta = FallTimeout;
        // A small downward speed holds the body to the floor and stops gravity from piling up
        // while it stands.
        if (_verticalVelocity < 0)
            _verticalVelocity = -2;

        // This is the launch speed that just reaches JumpHeight: with 1.2 and -15 it is the root
        // of 36, which is 6.
        if (_input.jump && _jumpTimeoutDelta <= 0)
            _verticalVelocity = MathF.Sqrt(JumpHeight * -2 * Gravity);

        if (_jumpTimeoutDelta >= 0)
            _jumpTimeoutDelta -= Clock.Delta;
    }

    void Fall()
    {
        // Refilled in the air and run down on the ground, so the next jump must wait JumpTimeout
        // after landing.
        _jumpTimeoutDelta = JumpTimeout;
        if (_fallTimeoutDelta >= 0)
            _fallTimeoutDelta -= Clock.Delta;

        // A jump asked for in the air is dropped, not kept for the landing.
        _input.jump = false;
    }

    void Move()
    {
        _speed = NextSpeed();

        // The look pad pitches the whole body, so its axes are flattened to keep the walk level.
        var direction = Owner.Right.Flat().Normalized() * _input.move.X + Owner.Forward.Flat().Normalized() * _input.move.Y;
        if (_controller.Enabled)
            _controller.Move((direction.Normalized() * _speed + Vector3.UnitY * _verticalVelocity) * Clock.Delta);
    }

    float NextSpeed()
    {
        var target = _input.move == Vector2.Zero ? 0 : (_input.sprint ? SprintSpeed : MoveSpeed) + UpgradedSpeed;
        var current = _controller.Velocity.Flat().Length();
        if (MathF.Abs(current - target) <= SpeedTolerance)
            return target;

        var magnitude = _input.analogMovement ? _input.move.Length() : 1;
        // Covers a share of the gap that grows with frame time: from 0 towards 4, with a delta of
        // 0.02 and a rate of 10, the result is 0.8.
        return MathF.Round(float.Lerp(current, target * magnitude, Math.Clamp(Clock.Delta * SpeedChangeRate, 0, 1)), 3);
    }
}
