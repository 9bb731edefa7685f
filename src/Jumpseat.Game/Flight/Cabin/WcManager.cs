namespace Jumpseat.Game.Flight;

/// <summary>The cabin toilet: one visitor at a time, who pays for a roll or is annoyed to find none.</summary>
public sealed class WcManager : Singleton<WcManager>
{
    const float RollSatisfaction = 0.2f;

    public ExpandItemData wcData = null!;
    public SceneObject sitPoint = null!;
    public ShelfManager shelfManager = null!;
    public WcDoor wcDoor = null!;
    public OrderItemData toiletPaper = null!;
    public bool isFull;

    public bool IsWcAvailable() => !isFull && wcData.isExpanded;

    public void GoToWc(Passenger passenger)
    {
        wcDoor.OpenDoors();
        isFull = true;
        passenger.currentSeat?.CloseSeatBelt();
        passenger.SendTo(sitPoint.Position, Passenger.GeneralStates.GoToWc);
    }

    /// <summary>The end of a visit.</summary>
    public void GetToiletPaper()
    {
        if (shelfManager.IsShelfEmpty())
        {
            PleasureManager.Instance.SetScore(-RollSatisfaction, ScoreRateDetailManager.negativeToiletPaper);
        }
        else
        {
            MoneyManager.Instance.IncreaseMoneyAndWrite(toiletPaper.unitSalePrice, Owner.Position);
            PleasureManager.Instance.SetScore(RollSatisfaction, ScoreRateDetailManager.positiveToiletPaper);
            shelfManager.GetFirstItem();
        }

        Vacate();
    }

    /// <summary>Lets the visitor out and frees the toilet.</summary>
    public void Vacate()
    {
        wcDoor.OpenDoors();
        isFull = false;
    }

    public void CloseDoor() => wcDoor.CloseDoors();

    public void OpenDoor() => wcDoor.OpenDoors();
}
