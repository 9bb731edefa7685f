namespace Jumpseat.Game.Onboarding;

/// <summary>Pick up the tray of sandwiches.</summary>
public sealed class TakeTrayTutorial : OutlinedTutorial
{
    public override void Do()
    {
        if (Hands.playersCurrentTrayInHand.Exists())
            NextTutorial();
        else
            outlinable.Enabled = true;
    }
}

/// <summary>Put the tray on the cart.</summary>
public sealed class PutTrayToServiceCartTutorial : OutlinedTutorial
{
    public List<ServiceCartTrayArea> trayAreas = [];

    public override void Do()
    {
        // A slot that holds a tray leaves the ray's layer.
        if (trayAreas.Exists(static slot => slot.Owner.Layer == Layers.Default))
            NextTutorial();
    }
}

/// <summary>Take hold of the cart.</summary>
public sealed class TakeServiceCartTutorial : OutlinedTutorial
{
    public ServiceCart serviceCart = null!;

    public override void Do()
    {
        if (serviceCart.isTakenForTutorial)
            NextTutorial();
    }
}

/// <summary>A step that shows a pointing hand.</summary>
public abstract class HandTutorial : Tutorial
{
    public SceneObject handUI = null!;

    public override void Enter()
    {
        base.Enter();
        handUI.Show();
    }

    public override void Exit()
    {
        base.Exit();
        handUI.Hide();
    }
}

/// <summary>Push the cart up to the first row.</summary>
public sealed class MoveServiceCartTutorial : HandTutorial
{
    const float FirstRowZ = -5.8f;

    public ServiceCart serviceCart = null!;

    public override void Do()
    {
        if (serviceCart.Owner.LocalPosition.Z >= FirstRowZ)
            NextTutorial();
    }
}

/// <summary>Serve a passenger; the food completes the step when it arrives.</summary>
public sealed class GiveFoodToPassengerTutorial : HandTutorial
{
    public override void Do() { }
}
