using System.Globalization;

namespace Jumpseat.Trials;

/// <summary>Plays where numbers, dates and capitals are written differently, and moves a saved game between such places.</summary>
static class Cultures
{
    static readonly string[] Names = ["de-DE", "tr-TR", "zh-CN", "en-US"];

    public static int CaseCount => 2 * Names.Length;

    public static void Run(SoakRun run)
    {
        var home = CultureInfo.CurrentCulture;
        try
        {
            run.Title = MoveTo(run.Seed);
            run.Begin(run.Seed / Names.Length % 2 == 0 ? StartingGame.Busy : StartingGame.New);
            run.FinishFlight();
            for (var kill = 0; kill < 4; kill++)
                Kills.PlayAndKill(run);
            run.FinishFlight();
            OrderAndMove(run);
        }
        finally
        {
            CultureInfo.CurrentCulture = home;
        }
    }

    /// <summary>Due times are stored as local text, in which a day can be taken for a month.</summary>
    static void OrderAndMove(SoakRun run)
    {
        var sandwiches = run.Game.Ware(DeliveryItemType.ItemTypes.Sandwich);
        OrderComponents.Instance.orderManager.PlaceOrder(sandwiches.itemName, 1, sandwiches);
        run.Game.Restart(whileClosed: () => run.Note($"moves to {MoveTo(run.Seed + 1)}"));
        if (run.Attempt(() => run.Game.Player.WaitForDeliveries(timeout: 1800)) is { } trouble)
            throw new FaultException($"An order never comes. {trouble}");
    }

    static string MoveTo(int place) => (CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(Names[place % Names.Length], predefinedOnly: true)).Name;
}
