namespace Jumpseat.Engine;

/// <summary>Looks along its object's forward. Of those without a target, the running one of highest priority is the view.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>Degrees from top to bottom in a wide window; a narrower one keeps the width and sees more height.</summary>
    public float FieldOfView { get; set; } = 62;

    public int Priority { get; set; }

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Hex(0xBFE2F7);

    /// <summary>A texture to draw into instead of the window.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>With a target: the tree that this camera films. It sees nothing else, and the view does not see it.</summary>
    public SceneObject? Stage { get; set; }
}

/// <summary>A texture that a camera draws into and a screen can show.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>A released target holds no picture and is not drawn into.</summary>
    public bool IsCreated { get; private set; }

    public void Create() => IsCreated = true;

    public void Release() => IsCreated = false;
}
