namespace Jumpseat.Engine;

// X is right, Y up and Z forward. Angles are Euler degrees, applied about Z, then X, then Y.
public sealed partial class SceneObject
{
    bool hasMoved = true;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalAngles
    {
        get => Euler.Of(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - LayoutOrigin;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Angles
    {
        get => Euler.Of(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The product of the scales down to here; exact unless an unevenly scaled parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = Parent == null ? value : value / Vector3.Max(Vector3.Abs(Parent.WorldScale), new Vector3(1e-6f));
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Local to world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return ref matrix;
        }
    }

    /// <summary>Where a screen's layout has put this object; its local position counts from there.</summary>
    internal Vector3 LayoutOrigin { get; set => Change(ref field, value); }

    // Declared after the local pose, so that the fields that a step writes lie together near the front of the object, and
    // moving a bone or a screen element reads fewer lines of memory than settling it does.
    Matrix4x4 matrix;
    Quaternion rotation;

    /// <summary>The object's rectangle, if it is part of a screen.</summary>
    public UiRect? Rect { get; internal set; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Rotation = Euler.Looking(worldPoint - Position);

    void Change<T>(ref T value, T next) where T : IEquatable<T>
    {
        if (value.Equals(next))
            return;

        value = next;
        MarkMoved();
    }

    void MarkMoved()
    {
        // Whatever lies under an unsettled object is unsettled already.
        if (hasMoved)
            return;

        hasMoved = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void Settle()
    {
        if (!hasMoved)
            return;

        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition + LayoutOrigin;
        rotation = LocalRotation;
        if (Parent != null)
        {
            matrix *= Parent.Matrix;
            rotation = Parent.rotation * rotation;
        }

        hasMoved = false;
    }
}
