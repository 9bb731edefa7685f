/*
 * Builds tweens that read their starting value when they begin, after any delay, and then write a
 * value computed from the eased progress at each step. Plain moves and scalings go through Arc
 * with no height, single axes through TweenValue, and turns and shakes supply their own functions.
 * Starting a tween does not stop earlier ones on the same target: where two write the same
 * property, the one added later writes last in each step.
 */
namespace Jumpseat.Engine;

/// <summary>
/// The values index vector components, so X, Y and Z must stay 0, 1 and 2.
/// </summary>
public enum Axis { X, Y, Z }

/// <summary>The tweens that scene objects and components offer.</summary>
public static class Tweening
{
    /// <summary>
    /// Leaves values where they are and skips the completion callbacks.
    /// </summary>
    public static void StopTweens(this SceneThing target) => World.Current.Tweens.End(target, complete: false);

    /// <summary>
    /// Applies the end value and runs the callbacks, even for a tween still in its delay.
    /// </summary>
    public static void CompleteTweens(this SceneThing target) => World.Current.Tweens.End(target, complete: true);

    public static Tween TweenValue(this SceneThing target, Func<float> from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () =>
        {
            var start = from();
            // Progress above 1, as OutBack gives, carries the value past its target before it
            // settles.
            return t => set(float.Lerp(start, to, t));
        });

    public static Tween MoveTo(this SceneObject node, Vector3 to, float seconds) => node.JumpTo(to, 0, seconds);

    public static Tween MoveLocalTo(this SceneObject node, Vector3 to, float seconds) => node.JumpLocalTo(to, 0, seconds);

    /// <summary>
    /// Reads the position afresh at each step and replaces one component, so tweens on different
    /// axes can run together.
    /// </summary>
    public static Tween MoveTo(this SceneObject node, Axis axis, float to, float seconds) =>
        node.TweenValue(() => node.Position[(int)axis], to, seconds, value => node.Position = node.Position.With(axis, value));

    public static Tween MoveLocalTo(this SceneObject node, Axis axis, float to, float seconds) =>
        node.TweenValue(() => node.LocalPosition[(int)axis], to, seconds, value => node.LocalPosition = node.LocalPosition.With(axis, value));

    /// <summary>Moves in one arc that rises <paramref name="power"/> units above the straight line.</summary>
    public static Tween JumpTo(this SceneObject node, Vector3 to, float power, float seconds) =>
        Arc(node, () => node.Position, to, power, seconds, value => node.Position = value);

    public static Tween JumpLocalTo(this SceneObject node, Vector3 to, float power, float seconds) =>
        Arc(node, () => node.LocalPosition, to, power, seconds, value => node.LocalPosition = value);

    public static Tween ScaleTo(this SceneObject node, Vector3 to, float seconds) =>
        Arc(node, () => node.LocalScale, to, 0, seconds, value => node.LocalScale = value);

    public static Tween ScaleTo(this SceneObject node, Axis axis, float to, float seconds) =>
        node.TweenValue(() => node.LocalScale[(int)axis], to, seconds, value => node.LocalScale = node.LocalScale.With(axis, value));

    /// <summary>Turns to world angles, each the shortest way, so that a turning view never rolls.</summary>
    public static Tween TurnTo(this SceneObject node, Vector3 angles, float seconds) =>
        new(node, seconds, () =>
        {
            var start = node.Angles;
            // Turning from 350 to 10 degrees adds 20 rather than taking away 340, so the angle
            // written last is 370.
            var turn = new Vector3(Euler.Signed(angles.X - start.X), Euler.Signed(angles.Y - start.Y), Euler.Signed(angles.Z - start.Z));
            return t => node.Angles = start + turn * t;
        });

    /// <summary>Turns to local angles along the shortest arc.</summary>
    public static Tween TurnLocalTo(this SceneObject node, Vector3 angles, float seconds) =>
        new(node, seconds, () =>
        {
            var (start, end) = (node.LocalRotation, Euler.ToRotation(angles));
            // Blends whole rotations instead of separate angles, so the angles in between need not
            // change evenly.
            return t => node.LocalRotation = Quaternion.Slerp(start, end, t);
        });

    /// <summary>Turns by angles about the object's own axes, on top of its present rotation.</summary>
    public static Tween TurnLocalBy(this SceneObject node, Vector3 angles, float seconds) =>
        new(node, seconds, () =>
        {
            var start = node.LocalRotation;
            // Scales the angles before converting them, so a turn of 360 degrees makes a full
            // circle; blending between the end rotations would show no movement.
            return t => node.LocalRotation = start * Euler.ToRotation(angles * t);
        });

    /// <summary>Wobbles the scale and lets the wobble fade out.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How far, in degrees, the three axes may swing out of step.</param>
    public static Tween ShakeScale(this SceneObject node, float seconds, float strength, int vibrato, float randomness) =>
        new Tween(node, seconds, () =>
        {
            var start = node.LocalScale;
            // X has no lag and leads; with a randomness of 0 all three axes swing together.
            var lag = new Vector3(0, Chance.Between(-1, 1), Chance.Between(-1, 1)) * float.DegreesToRadians(randomness);
            return t =>
            {
                var swing = Vector3.Sin(new Vector3(t * seconds * vibrato * MathF.PI) + lag);
                // The factor falls to 0 at t = 1, which restores the starting scale. A strength of
                // 0.2 swings between about 0.9 and 1.1 times that scale at first.
                node.LocalScale = start * (Vector3.One + swing * (strength / 2 * (1 - t)));
            };
        }).Eased(Ease.Linear);

    static Tween Arc(SceneObject node, Func<Vector3> from, Vector3 to, float height, float seconds, Action<Vector3> set) =>
        new(node, seconds, () =>
        {
            var start = from();
            // The added height is 0 at both ends and greatest halfway: for a height of 2 it is 1.5
            // at t = 0.25 and 2 at t = 0.5.
            return t => set(Vector3.Lerp(start, to, t) + Vector3.UnitY * (4 * height * t * (1 - t)));
        });
}
