namespace Jumpseat.Game.Checkout;

/// <summary>A customer, who works at one task at a time.</summary>
public sealed class SimulationAI : Component
{
    public enum GeneralStates { None }

    public GeneralStates generalState;
    public SceneObject character = null!;
    public SimulationCustomerMovement movement = null!;
    public SimulationCustomerAnimation animation = null!;
    public SimulationCustomerUI? ui;
    public SimulationCustomerStack? stack;
    public SceneObject? prisonerInFrontInLine;
    public Vector3 targetPosition;
    public Vector3 lookPosition;
    public Vector3 cellPosition;
    public SceneObject? cashPoint;
    public SceneObject? cardPoint;
    public SceneObject? basketballPoint;
    public SceneObject? normalCloth;
    public SceneObject? prisonCloth;
    public SceneObject? idcard;
    public Label? idcardNo;
    public SceneObject? phoneHandset;
    public Collider? collider;
    public ISimulationAITask? task;

    public void AssignNewTask(ISimulationAITask? newTask)
    {
        (task as Component)?.Destroy();
        task = newTask;
        newTask?.Enter(this);
    }

    public void GoToServicePoint() => AssignNewTask(Owner.Add(new SimulationAI_inServicePoint()));

    /// <summary>A customer needs no setting up beyond its creation step.</summary>
    public void Initialized() { }

    protected override void OnCreate() => Owner.Get<NavigationAgent>().AvoidancePriority = Chance.Range(30, 50);

    protected override void OnFrame() => task?.Do();
}

/// <summary>Says which template a customer was made from.</summary>
public sealed class SimulationAIStory : Component
{
    public int prefabIndex;

    public void Initialize(int prefabIndex) => this.prefabIndex = prefabIndex;
}

/// <summary>Marks the part of a customer that carries goods.</summary>
public sealed class SimulationCustomerStack : Component;

/// <summary>Marks the part of a customer that shows signs.</summary>
public sealed class SimulationCustomerUI : Component;
