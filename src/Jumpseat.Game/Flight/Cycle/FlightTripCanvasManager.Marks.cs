/*
 * Stores, draws and scores the marks for the three tasks of a flight. SetMark writes a mark to the
 * preferences and draws it, so LoadOutlines can redraw it after a restart without scoring again.
 * Boarding and landing also change the passengers' pleasure, while the food mark depends on who
 * still has a food request.
 */
namespace Jumpseat.Game.Flight;

/// <summary>How a task of the flight was judged, as it is stored.</summary>
public enum TaskMark { Unset, Green, Red }

// The three task marks: boarding, food service and landing.
public sealed partial class FlightTripCanvasManager
{
    public const string BoardingMarkKey = "BoardingOutline";
    public const string FoodServiceMarkKey = "FoodServiceOutline";
    public const string LandingMarkKey = "LandingOutline";

    const float AllDoneReward = 0.8f;
    const float UndonePenalty = -1;

    /// <summary>
    /// Marks are stored by enum number, 0 Unset, 1 Green and 2 Red, so reordering TaskMark would
    /// misread saved ones.
    /// </summary>
    public static TaskMark StoredMark(string key) => (TaskMark)Preferences.GetInt(key);

    public void ResetOutlines()
    {
        SetMark(BoardingMarkKey, boardingTaskOutlineImage, TaskMark.Unset);
        SetMark(FoodServiceMarkKey, foodServiceOutlineImage, TaskMark.Unset);
        SetMark(LandingMarkKey, landingTaskOutlineImage, TaskMark.Unset);
        // Zero makes the clock's next tick due at once, as it waits for more than a second since
        // the last check.
        lastCheckTime = 0;
        ShowAtOnce(0);
        SetFlightTime(0);
    }

    /// <summary>
    /// Nothing here checks for an earlier mark, so a second call in the same flight would score
    /// again.
    /// </summary>
    public void SetBoardingOutline(bool allChecked)
    {
        SetPleasurePoint(allChecked);
        SetMark(BoardingMarkKey, boardingTaskOutlineImage, Judged(allChecked));
    }

    public void SetLandingOutline(bool allChecked)
    {
        SetPleasurePoint(allChecked);
        SetMark(LandingMarkKey, landingTaskOutlineImage, Judged(allChecked));
        // The bar goes to its end even with chores left undone; half the landing list alone would
        // leave it at 0.72 + 0.14 = 0.86.
        ShowAtOnce(1);
    }

    public void SetPleasurePoint(bool allChecked)
    {
        if (allChecked)
            PleasureManager.Instance.SetScore(AllDoneReward, ScoreRateDetailManager.positiveTask);
        else
            PleasureManager.Instance.SetScore(UndonePenalty, ScoreRateDetailManager.negativeTask);
    }

    /// <summary>Judges the food service, once a flight; it turns green only when nobody is waiting for food any more.</summary>
    public void SetFoodServiceOutliine(bool isGreen)
    {
        // A green refused because someone is hungry leaves the mark Unset, so a later call can
        // still judge it. Red is not held back by hunger, and once either is stored it stays until
        // ResetOutlines.
        if (StoredMark(FoodServiceMarkKey) != TaskMark.Unset || (isGreen && IsAnyoneHungry()))
            return;

        SetMark(FoodServiceMarkKey, foodServiceOutlineImage, Judged(isGreen));
    }

    public bool IsFoodServiceOutlineGreen() => StoredMark(FoodServiceMarkKey) == TaskMark.Green;

    public bool IsFoodServiceOutlineRed() => StoredMark(FoodServiceMarkKey) == TaskMark.Red;

    public void LoadOutlines()
    {
        Draw(boardingTaskOutlineImage, StoredMark(BoardingMarkKey));
        Draw(foodServiceOutlineImage, StoredMark(FoodServiceMarkKey));
        Draw(landingTaskOutlineImage, StoredMark(LandingMarkKey));
    }

    public static bool IsAnyoneHungry() => PassengerSpawner.Instance.passengerInScene.Exists(IsHungry);

    public static int CountHungry()
    {
        var count = 0;
        foreach (var passenger in PassengerSpawner.Instance.passengerInScene)
            count += IsHungry(passenger) ? 1 : 0;
        return count;
    }

    /// <summary>The hungry passenger nearest the galley.</summary>
    public static SceneObject? NearestHungry()
    {
        SceneObject? nearest = null;
        foreach (var passenger in PassengerSpawner.Instance.passengerInScene)
        {
            // The lowest Z wins: of hungry passengers at 7, 4 and 4, the first one at 4 is
            // returned. With nobody hungry the result is null.
            if (IsHungry(passenger) && (nearest == null || passenger.Position.Z < nearest.Position.Z))
                nearest = passenger;
        }

        return nearest;
    }

    /// <summary>
    /// Anything in passengerInScene must carry PassengerRequests, since its request is read without
    /// a null check.
    /// </summary>
    static bool IsHungry(SceneObject passenger) => passenger.Get<PassengerRequests>().foodRequest != null;

    static TaskMark Judged(bool isGood) => isGood ? TaskMark.Green : TaskMark.Red;

    void SetMark(string key, Image image, TaskMark mark)
    {
        Preferences.SetInt(key, (int)mark);
        Draw(image, mark);
    }

    /// <summary>
    /// A stored number outside the enum leaves the sprite as it is.
    /// </summary>
    void Draw(Image image, TaskMark mark) => image.Sprite = mark switch
    {
        TaskMark.Unset => defaultOutline,
        TaskMark.Green => greenOutline,
        TaskMark.Red => redOutline,
        _ => image.Sprite,
    };
}
