/*
 * Keeps a running total of points and a level counted from 1, and saves both whenever either is
 * raised or lowered and again on pause or quit. InitializeLevel loads them in OnCreate, so the
 * level rows must be filled by then. Earning points saves the total, lets IncreaseLevel advance
 * when the threshold is met, tells the listeners and redraws the bar last, so that it shows the
 * new level.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The player's cumulative experience points, and the star level that they have reached.</summary>
public sealed partial class StarManager : Singleton<StarManager>
{
    public const string ExpKey = "StarLevelExp";

    public delegate void StarGained();
    public delegate void StarLosed();
    public delegate void LevelUp();

    static readonly WorldLocal<Listeners<StarGained>> onStarGained = new(() => new());
    static readonly WorldLocal<Listeners<StarLosed>> onStarLosed = new(() => new());
    static readonly WorldLocal<Listeners<LevelUp>> onLevelUp = new(() => new());

    /// <summary>
    /// The row at index level - 1 holds the points for that level alone; TotalLevelCountToReach
    /// adds them up.
    /// </summary>
    public List<StarLevel> levels = [];
    public string expKey = ExpKey;
    public string levelKey = "StarLevel";
    public int level;
    public int exp;
    public StarLevelPanel panel = null!;

    public static event StarGained starGained { add => onStarGained.Value.Add(value); remove => onStarGained.Value.Remove(value); }
    public static event StarLosed starLosed { add => onStarLosed.Value.Add(value); remove => onStarLosed.Value.Remove(value); }
    public static event LevelUp levelUp { add => onLevelUp.Value.Add(value); remove => onLevelUp.Value.Remove(value); }

    public override int CreationOrder => CreationOrders.Foundation;
    public int Level => level;
    public int LastLevelExpCount => level > 1 ? levels[level - 2].exp : 0;
    public int CurrentLevelExpCount => levels[Math.Min(level, levels.Count) - 1].exp;

    public int GetLevel() => level;

    /// <summary>The points at which the present level is completed.</summary>
    public int TotalLevelCountToReach() => levels.Take(level).Sum(row => row.exp);

    /// <summary>Earns points, with a popup.</summary>
    public void IncreaseExp(int plusExp, Vector3 position)
    {
        IncreaseExp(plusExp);
        SimulationSceneComponents.Instance.uiComponents.expGainingCanvas.Open(plusExp);
    }

    /// <summary>Gains one level at most; points beyond it raise the next with the next call.</summary>
    public void IncreaseExp(int count)
    {
        Save(exp += count, level);
        // With rows of 10, 20 and 30, level 1 ends at 10 points and level 2 at 30, so 12 points at
        // level 1 lead to level 2 and then show as 12 / 30.
        if (exp >= TotalLevelCountToReach())
        {
            IncreaseLevel();
            foreach (var listener in onStarGained.Value.Alive)
                listener();
        }

        SetUI(false);
    }

    /// <summary>The points may go below zero; the level never drops.</summary>
    public void DecreaseExp(int minusExp)
    {
        Save(exp -= minusExp, level);
        if (exp < LastLevelExpCount)
        {
            foreach (var listener in onStarLosed.Value.Alive)
                listener();
        }

        SetUI(false);
    }

    public void IncreaseLevel()
    {
        // At the last row's level the points go on growing, but no panel opens and no level
        // listener runs.
        if (level >= levels.Count)
            return;

        // Opened before the level goes up, while level - 1 still indexes the row just completed.
        panel.OpenPanel(levels[level - 1]);
        Save(exp, ++level);
        foreach (var listener in onLevelUp.Value.Alive)
            listener();
    }

    public void DecreaseLevel() => Save(exp, --level);

    public void InitializeLevel()
    {
        var stored = Preferences.GetInt(levelKey, 1);
        // With three rows, a stored 5 becomes 3 and a stored 0 becomes 1. Math.Clamp throws if
        // there are no rows.
        level = Math.Clamp(stored, 1, levels.Count);
        exp = Preferences.GetInt(expKey);
        if (level != stored)
            Preferences.ReportDamage($"The saved {levelKey} is {stored}, which is not a level. The game goes on at level {level}.");
    }

    /// <summary>
    /// Writes only its arguments to the preferences; the caller updates the fields, as in Save(exp,
    /// ++level).
    /// </summary>
    public void Save(int newExp, int newLevel)
    {
        Preferences.SetInt(expKey, newExp);
        Preferences.SetInt(levelKey, newLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeLevel();
    }

    protected override void OnPaused() => Save(exp, level);

    protected override void OnQuit() => Save(exp, level);
}
