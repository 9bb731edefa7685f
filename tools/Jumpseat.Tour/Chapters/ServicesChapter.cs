/*
 * Runs three separate shows in one game: the money bag from its find to its payment, the debug
 * panel, and the posters. The posters come last because they turn off the dismissing of popups,
 * which the earlier parts leave as it is.
 */
namespace Jumpseat.Tour;

/// <summary>A money bag and its popup, the debug panel, and each of the posters.</summary>
public sealed class ServicesChapter : Chapter
{
    protected override void Prepare(PreferenceStore saved)
    {
        base.Prepare(saved);
        OutsideServices.Adverts = new PosterAdProvider();
    }

    protected override void Play()
    {
        ShowMoneyBag();
        ShowDebugPanel();
        ShowPosters();
    }

    void ShowMoneyBag()
    {
        Player.AimAt(Player.WaitForBag().Owner.Get<MoneyRVInteractable>());
        Shot("bag");
        Player.Interact();
        Player.Wait(0.5f);
        Shot("bag-popup");
        Player.Press("Free");
        Player.Wait(0.4f);
        Shot("bag-waiting");
        Player.Wait(1);
        Shot("bag-paid");
    }

    void ShowDebugPanel()
    {
        Player.Press(Key.F1);
        // Clicks at 0.99 of the slider's width, just short of its end.
        Player.Click(Game.Find<Slider>(slider => slider.Owner.Name == "Game Speed").Owner, across: 0.99f);
        Player.Wait(2);
        Shot("debug-panel");
        Player.Press(Key.F1);
    }

    void ShowPosters()
    {
        Player.DismissesPopups = false;
        foreach (var poster in PosterTable.All)
        {
            // An open poster holds the world. Escape lets it go, so the next round waits up to 60
            // for the next poster; the pictures take their names in table order, so the posters
            // have to come in that order too.
            Player.WaitUntil(() => Game.World.IsHeld, timeout: 60);
            Shot(poster.Art);
            Player.Press(Key.Escape);
        }
    }
}
