/*
 * Brings a cabinet's customers back from its file, each from the template and at the place that
 * its record names. InitializePrisoners reads the records, resolves them one by one through Load
 * and stamps each new customer with its template index, so that it can be saved again.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>The saved line of a cabinet, whose customers are made again where they stood.</summary>
public sealed class AcceptionCabinetSaveLoad() : QueueSaveLoad("CabinetLine.json")
{
    public ShelfLine line = null!;

    /// <summary>
    /// The place given by the line is stored, not the spot where the customer happens to be
    /// walking.
    /// </summary>
    public void Save(SimulationAI customer, int prefabIndex) => Append(customer.targetPosition, customer.Owner, prefabIndex);

    public void Load(int index, out Template? template, out Vector3 position, out Vector3 eulerAngles, out int prefabIndex)
    {
        var record = prisonerList.ElementAtOrDefault(index);
        (position, eulerAngles, prefabIndex) = (record?.position ?? default, record?.eulerAngles ?? default, record?.prefabIndex ?? 0);
        // The template is null both for a missing record and for an index outside the list, such
        // as 5 among three templates.
        template = record == null ? null : SimulationSceneComponents.Instance.aiComponents!.aiSpawner.variants.ElementAtOrDefault(prefabIndex);
    }

    public void InitializePrisoners()
    {
        prisonerList = LoadAll();
        for (var i = 0; i < prisonerList.Count; i++)
        {
            Load(i, out var template, out var position, out var eulerAngles, out var prefabIndex);
            if (template == null)
                Log.Warning($"There is no customer template {prefabIndex}; that customer is left out.");
            else
                template.CreateAt(position, eulerAngles).Get<SimulationAIStory>().Initialize(prefabIndex);
        }
    }
}
