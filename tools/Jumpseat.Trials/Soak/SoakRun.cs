namespace Jumpseat.Trials;

/// <summary>The game has done what it never should.</summary>
sealed class FaultException(string message) : Exception(message);

/// <summary>One watched game, and the two who take turns at it: one who plays well and one who does anything.</summary>
sealed class SoakRun(int seed, Tally tally, bool isTraced) : IDisposable
{
    const int FramesPerSecond = 30;
    const int DeedsRemembered = 8;
    const float LongestFlightSeconds = 3600;

    /// <summary>The shorter the good player's turns, the more of the random play falls on each step of a flight.</summary>
    static readonly float[] LongestGoodTurns = [40, 8, 20, 6, 12];

    readonly Queue<string> deeds = [];
    long frames;
    long lastFrameOfTurn = long.MaxValue;

    public int Seed => seed;
    public Tally Tally => tally;
    public Dice Dice { get; } = new(seed);
    public string Title { get; set; } = "";
    public GameRun Game { get; private set; } = null!;
    public Watchman Watchman { get; private set; } = null!;

    /// <summary>Raised after every frame that has been watched, the last of a turn too, which <see cref="GameRun.Stepped"/> may not reach.</summary>
    public event Action? Watched;

    /// <summary>The account of the stock, for runs that keep one from their start.</summary>
    public StockLedger? Ledger { get; private set; }

    public IEnumerable<string> LastDeeds => deeds;

    /// <summary>The time played, through all restarts.</summary>
    public float Seconds => (float)frames / FramesPerSecond;

    /// <param name="disk">Where the data folder lies, if not on the machine's own disk.</param>
    public void Begin(StartingGame start, Disk? disk = null)
    {
        Title = $"{Title} ({start.Name})".Trim();
        Game = new GameRun(start.Save, seed * 1000, disk: disk) { FrameSeconds = 1f / FramesPerSecond };
        Watchman = new Watchman(Game);
        Game.Stepped += AfterFrame;
        Game.Boot();

        // A saved game that the game finds fault with, such as furniture stowed by a name it does not know, tests nothing.
        if (Game.Logged.FindIndex(line => line.Level != LogLevel.Info) is >= 0 and var complaint)
            throw new FaultException($"The game to start from is not sound: {Game.Logged[complaint]}");
    }

    /// <summary>Keeps an account of the stock from here on, which must add up after every frame.</summary>
    public void KeepLedger() => Ledger = new StockLedger(Game);

    /// <summary>Lets the two take turns, each breaking in on whatever the other is doing.</summary>
    public void Play(float seconds) =>
        For(seconds, () =>
        {
            while (true)
            {
                For(Dice.Between(0, 1) * Dice.Between(0, 20), new Monkey(this).Play);
                For(Dice.Between(3, LongestGoodTurns[seed % LongestGoodTurns.Length]), PlayWellUntilATransition);
            }
        });

    public void PlayWell()
    {
        Note("plays well");
        while (true)
            Attempt(Fly);
    }

    /// <summary>Fails unless good play brings the flight under way to its end.</summary>
    public void FinishFlight()
    {
        Note("finishes the flight");
        var (trouble, isFinished) = ("It goes on for ever.", false);
        For(LongestFlightSeconds, () =>
        {
            for (var tries = 0; tries < 3 && !isFinished; tries++)
            {
                var mishap = Attempt(Fly);
                (trouble, isFinished) = (mishap ?? trouble, mishap == null);
            }
        });

        if (!isFinished)
            throw new FaultException($"The flight cannot be finished. {trouble}");
    }

    /// <summary>Breaks a script off in mid-deed when its time is up, with whatever keys it holds still down.</summary>
    public void For(float seconds, Action script)
    {
        var outer = lastFrameOfTurn;
        lastFrameOfTurn = Math.Min(outer, frames + 1 + (long)(seconds * FramesPerSecond));
        try
        {
            script();
        }
        catch (TurnOverException) when (frames < outer)
        {
        }
        finally
        {
            lastFrameOfTurn = outer;
        }
    }

    /// <summary>Runs a script that may not find the game as it expects. What escapes from a frame is the game's fault.</summary>
    /// <returns>What stopped the script, or null.</returns>
    public string? Attempt(Action script)
    {
        try
        {
            script();
            return null;
        }
        catch (Exception mishap) when (mishap is not (FaultException or TurnOverException) && mishap.StackTrace?.Contains("World.Step") != true)
        {
            Trace($"gives up: {mishap.Message.Trim()}");
            Game.Step();
            return mishap is StuckException ? mishap.Message : mishap.ToString();
        }
    }

    public void Note(string deed)
    {
        deeds.Enqueue(deed);
        if (deeds.Count > DeedsRemembered)
            deeds.Dequeue();
        Trace(deed);
    }

    public void Dispose()
    {
        tally.Add("game hours", Seconds / 3600);
        Game?.Dispose();
    }

    /// <summary>Faults gather where something has just begun, so the turn often ends in the second after a change.</summary>
    void PlayWellUntilATransition()
    {
        var before = Situation();
        Game.Stepped += Watch;
        try
        {
            PlayWell();
        }
        finally
        {
            Game.Stepped -= Watch;
        }

        void Watch()
        {
            if (before != Situation() && Dice.Range(0, 8) == 0)
                lastFrameOfTurn = Math.Min(lastFrameOfTurn, frames + Dice.Range(0, FramesPerSecond));
            before = Situation();
        }

        (GameState, int, bool, bool, DoorPosition) Situation() =>
            (GeneralManager.Instance.currentState, Game.Player.StepNumber, Game.Player.IsFree, Game.Player.Hands.IsHandFull(), PlaneDoor.StoredPosition);
    }

    void Fly()
    {
        Game.Player.UsesKeyboard = Dice.Range(0, 4) > 0;
        var career = new Career(Game.Player);
        career.Stumbled += mishap => Trace($"stumbles: {mishap.Message.Trim()}");
        career.Fly();
    }

    void Trace(string line)
    {
        if (isTraced)
            Console.WriteLine($"{Seconds,8:F2}  {(GameState)Preferences.GetInt(GeneralManager.StateKey),-11} step {Preferences.GetInt(OnboardingManager.SaveKey),2}  {line}");
    }

    void AfterFrame()
    {
        Watchman.Check();
        Ledger?.Check();
        Watched?.Invoke();
        if (++frames >= lastFrameOfTurn)
            throw new TurnOverException();
    }

    sealed class TurnOverException : Exception;
}
