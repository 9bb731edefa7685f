namespace Jumpseat.Game.Onboarding;

// What a step can show: the helper panel, the arrow in the cabin, the pointer on the screen, and the view turn.
public sealed partial class OnboardingManager
{
    // The body is what turns, and the eye is this far above it.
    const float EyeHeight = 2;

    /// <summary>The share of the window's width and height, on each side, outside which a thing is not in plain sight.</summary>
    const float SightMargin = 0.2f;

    public SceneObject arrow3D = null!;
    public SceneObject helper = null!;
    public Label helperContent = null!;
    public ItemPointer itemPointer = null!;
    public FirstPersonController firstPersonController = null!;
    public SimulationRotation rotationScript = null!;
    public float rotationDuration;

    bool isTurning;

    public void Arrow3DSettings(bool showArrow3D, SceneObject? point)
    {
        if (showArrow3D && point != null)
        {
            arrow3D.Position = point.Position;
            OpenArrow3D();
        }
        else
        {
            CloseArrow3D();
        }
    }

    public void ItemPointerSettings(bool showArrow2d, SceneObject? point)
    {
        if (showArrow2d)
            itemPointer.target = point;

        itemPointer.Owner.SetShown(showArrow2d);
    }

    public void HelperSettings(bool showHelper, string content, AudioClip? helperSound)
    {
        if (showHelper)
        {
            helperContent.Text = content;
            OpenHelper();
        }
        else
        {
            CloseHelper();
        }
    }

    public void OpenArrow3D() => arrow3D.Show();

    public void CloseArrow3D() => arrow3D.Hide();

    public void OpenHelper() => helper.Show();

    public void CloseHelper()
    {
        helper.Hide();
        CloseJustArrows();
    }

    public void CloseJustArrows()
    {
        CloseArrow3D();
        itemPointer.Owner.Hide();
    }

    public void CharacterRotationToTutorialPoint(bool characterRotation, SceneObject? point)
    {
        if (characterRotation && point.Exists() && SimulationPlayer.Instance.state == SimulationPlayer.States.None)
            RotateToTutorial(point);
    }

    /// <remarks>
    /// The player's own look wins: a drag that is going on when the turn would begin keeps the view, and a press on the
    /// look pad while the view turns stops the turn where it is. A turn that took the view from under the hand lost the
    /// drag, and seemed to the player to be the drag's own doing. Nor is the view turned to what is in sight already,
    /// where the arrow over it shows the way: one shade after another, the view jumped between the presses.
    /// </remarks>
    public void RotateToTutorial(SceneObject point)
    {
        var body = firstPersonController.Owner;
        var direction = point.Position - Vector3.UnitY * EyeHeight - body.Position;
        if (direction.LengthSquared() <= 0.1f || rotationScript.IsHeld || IsInSight(point.Position))
            return;

        // Completing an earlier turn hands the control back, so it is taken only after that.
        body.CompleteTweens();
        firstPersonController.Enabled = false;
        isTurning = true;
        body.TurnTo(Euler.Of(Euler.Looking(direction)), rotationDuration).Then(HandBackTheView);
    }

    protected override void OnStart() => rotationScript.pressed.Add(StopTurning);

    /// <summary>Whether a point shows well inside the window, clear of its edges where the cards and buttons are.</summary>
    static bool IsInSight(Vector3 point)
    {
        var shown = View.ScreenPoint(point);
        var margin = Display.Size * SightMargin;
        return shown.Z > 0 && Vector2.Clamp(shown.XY(), margin, Display.Size - margin) == shown.XY();
    }

    void StopTurning()
    {
        if (!isTurning)
            return;

        firstPersonController.Owner.StopTweens();
        HandBackTheView();
    }

    void HandBackTheView()
    {
        isTurning = false;
        rotationScript.ResetForOnboarding();
        firstPersonController.Enabled = true;
    }
}
