/*
 * Holds the balance, restores it on creation and shows it in short form. IncreaseMoneyAndWrite
 * takes gains and spendings alike, told apart by sign, and passes each on to the flight's
 * statistics; only gains open the money canvas.
 */
namespace Jumpseat.Game.Foundation;

/// <summary>The player's balance. It has no lower bound: buyers test it before they spend.</summary>
public sealed class MoneyManager : Singleton<MoneyManager>
{
    public const string MoneyKey = "Money";

    public static readonly IReadOnlyList<string> suffixes = ["", "K", "M", "G"];

    public Label moneyText = null!;
    public float money;
    public float startingMoney;
    public float moneyObjectValue = 20;
    public string moneyFormat = "F0";

    public override int CreationOrder => CreationOrders.Foundation;

    /// <summary>The short form of an amount, such as $250 or $1.5K.</summary>
    public static string PrettyCurrency(float cash, string prefix)
    {
        // From 1e12 on, the group below would be 4, one past the last suffix.
        if (cash is >= 1e12f or (> 0 and <= 0.001f))
            return "0";

        // Negative amounts also end here, unshortened. Those that round to nothing are replaced by
        // 0, or -0.3 would print as -0.
        if (cash < 1000)
            return $"{prefix}{(MathF.Abs(cash) < 0.5f ? 0d : cash):F0}";

        // Counts the thousands steps: 1500 has a logarithm of about 3.18, giving group 1 and 1.5K.
        var group = (int)(Math.Log10(cash) / 3);
        return $"{prefix}{cash / Math.Pow(10, 3 * group):F1}{suffixes[group]}";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeMoney();
    }

    public void InitializeMoney()
    {
        money = Preferences.GetFloat(MoneyKey, startingMoney);
        ShowMoney();
        SaveMoney();
    }

    public void IncreaseMoneyAndWrite(float addingMoney, Vector3 position)
    {
        money += addingMoney;
        ShowMoney();
        // Must come before the statistics call, whose Flush follows this write; SaveMoney has none
        // itself.
        SaveMoney();

        var scene = SimulationSceneComponents.Instance;
        if (addingMoney > 0)
        {
            scene.dayStatistics.GainedMoney(addingMoney);
            scene.uiComponents.moneyGainingCanvas.Open(addingMoney);
        }
        else
        {
            scene.dayStatistics.SpendedMoney(addingMoney);
        }
    }

    public void SaveMoney() => Preferences.SetFloat(MoneyKey, money);

    void ShowMoney() => moneyText.Text = PrettyCurrency(money, "$");
}
