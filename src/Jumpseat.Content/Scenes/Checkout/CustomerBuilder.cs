/*
 * Fills the customer registry with walking settings, an exit, and a spawner whose variants are
 * templates, one for each look taken. Each template runs Build, which dresses a person as a
 * passenger and then adds the shop's own navigation, story, movement and animation. The spawner
 * must be attached here before LinesBuilder asks the kit for it.
 */
namespace Jumpseat.Content;

/// <summary>The templates of the shop's customers, and the registry that holds them.</summary>
static class CustomerBuilder
{
    public static void BuildRegistry(SceneKit kit)
    {
        var registry = kit.The<SimulationSceneComponents>().aiComponents = kit.Attach<SimulationAIComponents>();
        (registry.speed, registry.angularSpeed, registry.idleAnimationCount) = (KioskTuning.WalkSpeed, KioskTuning.TurnSpeed, KioskTuning.IdlePoses);
        registry.aiExiter = kit.Attach<SimulationAIExiter>(kit.Root.Child("Exit", KioskPlan.Exit));
        registry.aiSpawner = kit.Attach<SimulationAISpawner>(kit.Root.Child("Arrival", KioskPlan.Arrival));
        // Rhythm grows by 2.3 per look (0, 2.3, 4.6), so the looks do not share one animation
        // offset. Take yields fewer variants if there are fewer looks.
        registry.aiSpawner.variants =
            [.. PassengerLooks.All.Take(KioskTuning.CustomerLooks).Select((look, number) => new Template(look.Name, root => Build(root, look, rhythm: number * 2.3f)))];
    }

    static void Build(SceneObject root, Look look, float rhythm)
    {
        var model = PersonModel.Build(root, look);
        var passenger = PassengerBuilder.Equip(model, look);
        // Relies on Equip having supplied at least one suitcase; an empty list would fail here.
        passenger.suitCases[0].Show();
        var animator = model.Root.Add(new Animator(new PersonAnimator(model, passenger.suitCasePosition, rhythm)));

        root.Add(new NavigationAgent());
        root.Add(new SimulationAIStory());
        root.Add(new SimulationAI
        {
            character = model.Root,
            movement = root.Add(new SimulationCustomerMovement()),
            animation = root.Add(new SimulationCustomerAnimation()),
            stack = passenger.suitCasePosition.Child("Shopping", Vector3.UnitY * 0.3f).Hidden().Add(new SimulationCustomerStack()),
            collider = root.Add(new CapsuleCollider(0.3f, 2) { Center = Vector3.UnitY, Kind = ColliderKind.Target }),
        });

        // The counter and its saved line know a customer only as a passenger, who must not walk off to a seat.
        passenger.Enabled = false;
        // Already disabled when it is added, as are the two components after it; the animation one
        // shares the model's animator with nothing switched on to drive it.
        root.Add(passenger);
        root.Add(new PassengerrMovement { Enabled = false });
        root.Add(new PassengerAnimation { animator = animator, Enabled = false });
    }
}
