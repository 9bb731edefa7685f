namespace Jumpseat.Game.Services;

public enum RvTypes { moneyBag }

/// <summary>One kind of pickup: its objects, which are shown in place, and the points where they may stand.</summary>
public sealed class MainRV
{
    public RvTypes rvType;
    public SceneObject[] rvPrefab = [];
    public List<SceneObject> randomPoints = [];
}

/// <summary>Puts a pickup at a random point after a wait.</summary>
public sealed class RVSpawner : Component
{
    const float FirstBagSeconds = 60;

    public List<MainRV> rvs = [];

    public void InstantaiteRV(RvTypes rvType, float time) => StartRoutine(InstantaiteRVRandom(rvType, time));

    public IEnumerator<Wait> InstantaiteRVRandom(RvTypes rvType, float time)
    {
        yield return Wait.Seconds(time);

        var kind = rvs.Find(candidate => candidate.rvType == rvType);
        if (kind?.randomPoints.FindAll(point => point.IsActive) is not [_, ..] points || kind.rvPrefab.Length == 0)
        {
            Log.Warning($"There is no place for a {rvType}; it will be tried again.");
            InstantaiteRV(rvType, time);
            yield break;
        }

        var point = Chance.Pick(points);
        var pickup = Chance.Pick(kind.rvPrefab);
        pickup.Position = point.Position;
        pickup.Show();
    }

    protected override void OnStart() => InstantaiteRV(RvTypes.moneyBag, FirstBagSeconds);
}
