/*
 * Puts a yes/no question on the screen and passes the pressed answer to the handlers subscribed to
 * its static events. PassengerRequests subscribes both handlers when it opens the question and
 * removes both on the first answer, so a later press does not reach an earlier asker. Each button
 * runs the handlers first and settles score and experience afterwards.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>The yes/no question of a passenger who wants to be shown a seat.</summary>
public sealed class PassengerRequestInteractManager : Singleton<PassengerRequestInteractManager>
{
    public delegate void PassengerRequestButton();

    static readonly WorldLocal<Listeners<PassengerRequestButton>> yesListeners = new(() => new());
    static readonly WorldLocal<Listeners<PassengerRequestButton>> noListeners = new(() => new());

    public Button yesBtn = null!;
    public Button noBtn = null!;
    public SceneObject speechArea = null!;
    public Label speechText = null!;
    public Label yesText = null!;
    public Label noText = null!;

    public static event PassengerRequestButton OnClickedYesBtn
    {
        add => yesListeners.Value.Add(value);
        remove => yesListeners.Value.Remove(value);
    }

    public static event PassengerRequestButton OnClickedNoBtn
    {
        add => noListeners.Value.Add(value);
        remove => noListeners.Value.Remove(value);
    }

    protected override void OnStart()
    {
        yesBtn.Clicked.Add(OnClickedYesButton);
        noBtn.Clicked.Add(OnClickedNoButton);
    }

    public void SetBtn(bool needOpen) => speechArea.SetShown(needOpen);

    public void OnClickedYesButton()
    {
        // The handlers have to run before the check below: through ShowSeatManager.Answer they set
        // the answered flag and the seat that HasPromisedSeat reads.
        Answer(yesListeners.Value);

        // Without a free seat the yes helps nobody: the passenger is turned away all the same.
        if (!ShowSeatManager.Instance.HasPromisedSeat)
            return;

        PleasureManager.Instance.SetScore(0.2f, ScoreRateDetailManager.positivePassengerAsisted);
        StarManager.Instance.IncreaseExp(1, Vector3.Zero);
    }

    public void OnClickedNoButton()
    {
        // A no costs 0.3 whether or not a seat was found, as nothing is checked between the answer
        // and the score.
        Answer(noListeners.Value);
        PleasureManager.Instance.SetScore(-0.3f, ScoreRateDetailManager.negativePassengerAsisted);
    }

    void Answer(Listeners<PassengerRequestButton> askers)
    {
        foreach (var asker in askers.Alive)
            asker();
        SetBtn(false);
    }
}
