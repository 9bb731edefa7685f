/*
 * Opens the announcement panel with the one button that fits, or shows the reason for refusing.
 * Opening closes the player lock and CloseAnnouncementPanel opens it again, so the two calls
 * belong together. Both the refusal and the closing make the phone interactable again.
 */
namespace Jumpseat.Game.Flight;

/// <summary>The phone's panel, and the reasons for which it refuses to open.</summary>
public sealed class PhoneManager : Singleton<PhoneManager>
{
    public SceneObject announcementPanel = null!;
    public List<AnnouncementButton> announcementButtons = [];
    public SceneObject phone = null!;
    public PutPillowToShelfTutorial putPillowToShelfTutorial = null!;

    /// <summary>Whether every announcement waits for the onboarding's pillows to be put away.</summary>
    public bool WaitsForPillows => StarManager.Instance.level == GeneralManager.PillowLessonLevel && !putPillowToShelfTutorial.IsCompleted();

    public void OpenAnnouncementPanel(AnnouncementType type)
    {
        if (Refusal() is { } refusal)
        {
            NotificationManager.Instance.OpenNotification(refusal, 2, NotificationManager.WarningColor.Red);
            // Phone.Interact has already moved the phone to the default layer, so without this
            // line a refused player could not try again.
            phone.Layer = Layers.Interactable;
            return;
        }

        PlayerLock.Close();
        announcementPanel.Show();

        // Without a button of this type the result is null, and every button is hidden.
        var offered = announcementButtons.Find(button => button.type == type);
        foreach (var button in announcementButtons)
            button.Owner.SetShown(button == offered);
    }

    public void CloseAnnouncementPanel()
    {
        announcementPanel.Hide();
        phone.Layer = Layers.Interactable;
        PlayerLock.Open();
    }

    /// <summary>
    /// The first reason that applies wins. The door and the garbage matter only while boarding, but
    /// the pillows hold back every announcement.
    /// </summary>
    string? Refusal()
    {
        var isBoarding = GeneralManager.Instance.GetCurrentState() == GameState.Boarding;
        if (isBoarding && !GeneralManager.Instance.isDoorOpen)
            return "Please open the door first!";
        if (isBoarding && !TrashManager.Instance.IsAllGarbageCleaned())
            return "请先清洁飞机！";
        return WaitsForPillows ? "Please put the pillows in the shelf first!" : null;
    }
}
