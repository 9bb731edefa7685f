namespace Jumpseat.Game.Checkout;

/// <summary>The saved line of the checkout counter. It is read back as places only; no customer is made from it.</summary>
public sealed class ServicePointSaveLoad() : QueueSaveLoad("AIsInServicePoint.json")
{
    public void Save(Passenger customer, int prefabIndex) => Append(customer.targetPosition, customer.Owner, prefabIndex);

    public void Load(int index, out Template? template, out Vector3 position, out Vector3 eulerAngles)
    {
        var record = prisonerList.ElementAtOrDefault(index);
        (template, position, eulerAngles) = (null, record?.position ?? default, record?.eulerAngles ?? default);
    }

    public void InitializePrisoners() => prisonerList = LoadAll();
}
