namespace Jumpseat.Game.Passengers;

/// <summary>A passenger's walk, at the pace that all passengers share.</summary>
public sealed class PassengerrMovement : AIMovement
{
    protected override void OnStart()
    {
        navigationAgent.Speed = PassengerComponents.Instance.prisonerSpeed;
        navigationAgent.AngularSpeed = PassengerComponents.Instance.prisonerAngularSpeed;
    }
}
