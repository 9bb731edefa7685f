namespace Jumpseat.Game.Passengers;

/// <summary>The pool of passengers, and those of them who belong to the present flight.</summary>
public sealed partial class PassengerSpawner : Singleton<PassengerSpawner>
{
    public List<SceneObject> allPassengers = [];
    public PassengerSaveLoad? passengerSaveLoad;
    public List<SceneObject> passengerInScene = [];
    public SceneObject exitTransform = null!;
    public List<Template> passengerPrefabs = [];
    public int lastInstantiatedIndex;
    public SceneObject spawnPoint = null!;

    /// <summary>Puts one more passenger on a gate chair; nobody when every chair is taken.</summary>
    public SceneObject? CreateNewPassenger(Vector3 position)
    {
        if (EntranceChairManager.Instance.GetChair() is not { } chair)
            return null;

        var passenger = TakeFromPool(position).Get<Passenger>();
        Join(passenger);
        passenger.chair = chair;
        passenger.Owner.Position = passenger.targetPosition = chair.passengerPosition.Position;
        passenger.lookPosition = chair.lookAtPosition.Position;
        passenger.movement.StartMovement();
        passenger.generalState = Passenger.GeneralStates.GoToEntranceChair;
        passenger.PutSuitCasesAt(chair.suitCasePosition);
        passenger.ShowOneSuitCase();
        return passenger.Owner;
    }

    /// <summary>
    /// The passenger to stand in for a saved one. It is the same person where possible, because requests are saved
    /// under the passenger's name.
    /// </summary>
    public SceneObject FindOrCreateSaved(string name)
    {
        var template = passengerPrefabs.Find(template => template.Name == name);
        if (template != null && !HasInstance(template))
            return Instantiate(template, Vector3.Zero);

        return TakeFromPool(Vector3.Zero);
    }

    /// <summary>Makes a restored passenger part of the flight, at rest in the given place.</summary>
    public void JoinAtRest(Passenger passenger, Passenger.GeneralStates state, Vector3 position, Vector3 angles)
    {
        Join(passenger);
        passenger.generalState = state;
        passenger.movement.StopMovement();
        passenger.Owner.Layer = Layers.Interactable;
        passenger.Owner.Position = passenger.targetPosition = position;
        passenger.Owner.Angles = angles;
    }

    public void RemovePassenger(SceneObject prisoner)
    {
        prisoner.Hide();
        passengerInScene.Remove(prisoner);
    }

    public void SentAllCustomerToExit()
    {
        foreach (var passenger in passengerInScene)
            passenger.Get<Passenger>().currentSeat?.DeleteSave();
        StartRoutine(SentExit());
    }

    public IEnumerator<Wait> SentExit()
    {
        var showSeat = ShowSeatManager.Instance;
        var leaving = passengerInScene.Select(passenger => passenger.Get<Passenger>())
            .Where(passenger => passenger.currentSeat != null || showSeat.HasAnswered(passenger)).ToList();

        foreach (var passenger in leaving)
        {
            passenger.currentSeat?.Reset();
            passenger.currentSeat = null;
            showSeat.Forget(passenger);
        }

        foreach (var passenger in leaving)
        {
            SendAway(passenger);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The passenger picks up a suitcase and walks to the exit.</summary>
    public void SendAway(Passenger passenger)
    {
        if (passenger.IsVisitingToilet)
            WcManager.Instance.Vacate();

        passenger.PutSuitCasesAt(passenger.suitCasePosition);
        passenger.ShowOneSuitCase();
        passenger.SendTo(exitTransform.Position, Passenger.GeneralStates.GoToExit);
    }

    void Join(Passenger passenger)
    {
        passengerInScene.Add(passenger.Owner);
        passenger.Owner.Show();
    }

    SceneObject TakeFromPool(Vector3 position)
    {
        var candidates = SpareTemplates();
        var pooled = allPassengers.Find(passenger =>
            passenger.Get<Passenger>().generalState == Passenger.GeneralStates.Wait && candidates.Exists(template => template.Name == passenger.Name));
        return pooled ?? Instantiate(NextOf(candidates), position);
    }

    /// <summary>
    /// Namesakes would share their saved requests, so they never fly together. One may wait at the gate while the
    /// other is getting off, where there are not enough templates for both flights.
    /// </summary>
    List<Template> SpareTemplates()
    {
        List<Template> NotAmong(List<SceneObject> people) => passengerPrefabs.FindAll(template => !people.Exists(person => person.Name == template.Name));

        List<Template>[] bestFirst = [NotAmong(passengerInScene), NotAmong(passengerInScene.FindAll(person => person.Get<Passenger>().IsBooked)), passengerPrefabs];
        return bestFirst.First(templates => templates.Count > 0);
    }

    /// <summary>The templates are used in turn, passing over those that are no candidates.</summary>
    Template NextOf(List<Template> candidates)
    {
        Template template;
        do
            template = passengerPrefabs[lastInstantiatedIndex++ % passengerPrefabs.Count];
        while (!candidates.Contains(template));
        return template;
    }

    bool HasInstance(Template template) => allPassengers.Exists(passenger => passenger.Name == template.Name);

    SceneObject Instantiate(Template template, Vector3 position)
    {
        var passenger = template.CreateAt(position);
        allPassengers.Add(passenger);
        return passenger;
    }
}
