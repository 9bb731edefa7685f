namespace Jumpseat.Game.Foundation;

/// <summary>An object of the HUD, and whether it was active when it was last hidden.</summary>
public sealed class ClickableUI
{
    public SceneObject? uiObject;
    public bool isActive;
}

/// <summary>Hides a set of HUD objects, and later brings back those that were showing.</summary>
public sealed class ClickableUIs : Singleton<ClickableUIs>
{
    public List<ClickableUI> clickables = [];
    public bool clickableUIsClosed;

    public void CloseAllClickableUIs()
    {
        if (clickableUIsClosed)
            return;

        clickableUIsClosed = true;
        foreach (var entry in clickables)
        {
            if (!entry.uiObject.Exists())
                continue;

            entry.isActive = entry.uiObject.IsActive;
            entry.uiObject.Hide();
        }
    }

    public void OpenAllClickableUIs()
    {
        clickableUIsClosed = false;
        foreach (var entry in clickables)
        {
            if (entry.uiObject.Exists())
                entry.uiObject.SetShown(entry.isActive || entry.uiObject.IsActive);
        }
    }
}
