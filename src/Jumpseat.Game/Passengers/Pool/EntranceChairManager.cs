/*
 * Gives out the first free, active chair and marks it occupied in the same call; null means none
 * is left until EmptyAllChairs frees them.
 */
namespace Jumpseat.Game.Passengers;

/// <summary>Hands out the gate chairs in their order.</summary>
public sealed class EntranceChairManager : Singleton<EntranceChairManager>
{
    public List<EntranceChair> chairs = [];

    public EntranceChair? GetChair()
    {
        var chair = chairs.Find(chair => !chair.isOccupied && chair.Owner.IsActive);
        chair?.isOccupied = true;
        return chair;
    }

    public void EmptyAllChairs()
    {
        foreach (var chair in chairs)
            chair.isOccupied = false;
    }
}
