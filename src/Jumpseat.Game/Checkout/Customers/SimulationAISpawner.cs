/*
 * Creates customers from templates, either a random one at a given position or the one that a
 * saved index names.
 */
namespace Jumpseat.Game.Checkout;

/// <summary>Makes customers from templates. Saved queues hold positions in <see cref="variants"/>.</summary>
public sealed class SimulationAISpawner : Component
{
    public List<Template> variants = [];
    public List<SceneObject> aisInScene = [];

    /// <summary>
    /// Unlike CreateNewPrisoners, this neither adds the customer to aisInScene nor sets its
    /// template index.
    /// </summary>
    public SceneObject CreateSavedPrisoners(int index) => variants[index].Create();

    public SceneObject CreateNewPrisoners(Vector3 position)
    {
        var index = Chance.Range(0, variants.Count);
        var customer = variants[index].CreateAt(position, new Vector3(0, 180, 0));
        aisInScene.Add(customer);
        // The index is what a saved queue stores, so reordering variants changes which customer an
        // old record creates.
        customer.Get<SimulationAIStory>().Initialize(index);
        return customer;
    }

    public void SetCustomerStorySavedInLine(SimulationAIStory story, int prefabIndex) => story.prefabIndex = prefabIndex;

    public void RemovePrisoner(SceneObject prisoner) => aisInScene.Remove(prisoner);
}
