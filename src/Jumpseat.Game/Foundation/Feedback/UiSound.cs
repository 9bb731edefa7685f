namespace Jumpseat.Game.Foundation;

/// <summary>The sound that the screens share.</summary>
public static class UiSound
{
    public static void Click() => SoundManager.Instance.PlayEffect(SoundManager.Instance.Sounds.uiClick);
}
