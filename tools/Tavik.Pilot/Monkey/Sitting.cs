namespace Tavik.Piloting;

/// <summary>
/// One player's game in the hands of a <see cref="Monkey"/>, with a <see cref="SensiblePlayer"/> looking in now and then.
/// It depends on nothing but its seed and its number, so it can be replayed alone.
/// </summary>
sealed class Sitting(int seed, int number, bool faults, Coverage coverage)
{
    const int Length = 500;
    const int MovesReported = 25;

    /// <summary>The seconds with nothing to tap after which the sensible player is asked, before a relaunch can hide a locked screen.</summary>
    const float Hunger = 45;

    static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(15), TimeSpan.FromHours(1.5), TimeSpan.FromHours(26), TimeSpan.FromDays(40)];

    readonly Random random = new(unchecked(seed * 100_003 + number));
    readonly Queue<string> moves = [];
    Pilot player = null!;
    Monkey monkey = null!;
    Gremlin? gremlin;
    int checks;

    /// <summary>Gets every move as it is made.</summary>
    public TextWriter? Echo { get; init; }

    public SittingRecord Play()
    {
        var (who, setup) = Cast.Draw(Math.Abs(seed % 1000) + number, random);
        Echo?.WriteLine($"The monkey is {who}.");
        using var launched = player = Pilot.Launch(setup with { Seed = random.Next(1_000_000) });
        monkey = new(player, random, Note);
        gremlin = faults ? new(player, random, Note) : null;
        player.Network.Latency = random.Pick(0, 0, 0.1f, 0.5f);
        player.Network.Sent += call => Note($"  sends {call.Name}");

        Finding? finding = null;
        try
        {
            Rampage(isNew: setup.Village is null);
        }
        catch (PilotException failure)
        {
            finding = Report(who, failure);
        }

        coverage.CountCalls(player.Network);
        return new(monkey.Taps, checks, player.Launches, player.Frames, finding);
    }

    void Rampage(bool isNew)
    {
        // A check plays the whole tutorial, so a newcomer is left alone for longer.
        while (monkey.Taps < (isNew ? 2 * Length : Length))
        {
            gremlin?.Stir();
            coverage.Watch(player.World);
            monkey.Move();
            if (random.OneIn(90))
                Interrupt();
            if (monkey.Starved > Hunger || (!isNew && random.OneIn(200)))
                Check();
            ThrowOnComplaint();
        }

        Check();
    }

    void Interrupt()
    {
        var away = random.Pick(Absences);
        var (what, act) = random.Pick<(string, Action<TimeSpan>)>(
            ("minimises", Minimise), ("minimises", Minimise), ("lets the clock jump", player.Skip),
            ("closes the game", player.Relaunch), ("kills the game", player.KillAndRelaunch));
        Note($"{what} for {away}");
        act(away);
    }

    /// <summary>Whatever is on its way still arrives while the game is in the background.</summary>
    void Minimise(TimeSpan away)
    {
        player.World.SetBackground(true);
        player.Wait(random.Next(3));
        player.MinimiseFor(away);
    }

    void Check()
    {
        Note("hands over to the sensible player");
        checks++;
        gremlin?.Sleep();
        var sensible = new SensiblePlayer(player);
        sensible.ReturnToBoard();
        if (!faults && !player.TryWaitUntil(() => player.Disagreements().Count == 0, seconds: 3))
            throw new PilotException($"The game and the server disagree: {string.Join("; ", player.Disagreements())}");
        sensible.Throw();
        ThrowOnComplaint();
        monkey.LastFed = player.Frames;
    }

    void ThrowOnComplaint()
    {
        var errors = player.Log.Errors.Concat(player.Server.Log.Errors);
        if (errors.FirstOrDefault(line => !IsCatalogRetry(line) && !(faults && IsReportOfHarm(line))) is { } line)
            throw new PilotException($"An error was logged: {line} {player.Network.Refusals.LastOrDefault()}");
        if (!faults && player.Network.Refusals is [var refusal, ..])
            throw new PilotException($"The server refused {refusal}");
    }

    // A catalog that cannot be read, for a lost reply or a session that ran out while the game was away, is logged as an
    // error and read again; whether play then goes on is for the sensible player to find out.
    static bool IsCatalogRetry(string line) => line.StartsWith("Could not read the catalog", StringComparison.Ordinal);

    // A call that plays cannot go on without restarts the game when it fails or is refused, and logs it as an error. Under
    // faults either is the gremlin's doing, as when a lost reward leaves the tutorial a step behind the server; a game that
    // then cannot go on is for the sensible player to find. Without faults every such line is a fault.
    static bool IsReportOfHarm(string line) => line.StartsWith("Error when try to", StringComparison.Ordinal);

    void Note(string move)
    {
        var line = $"{(double)player.Frames / Time.StepsPerSecond,8:0.00} s  {move}";
        Echo?.WriteLine(line);
        moves.Enqueue(line);
        if (moves.Count > MovesReported)
            moves.Dequeue();
    }

    Finding Report(string who, PilotException failure) => new(
        IsStuck: failure.Message.StartsWith("Stuck", StringComparison.Ordinal),
        Report: $"""
            == {failure.Message}{failure.InnerException?.ToString().Insert(0, "\n")}
            The monkey was {who}. The last moves:
            {string.Join('\n', moves)}
            Replay with: monkey --seed {seed} --sitting {number}{(faults ? " --faults" : "")}

            """);
}

sealed record SittingRecord(int Taps, int Checks, int Launches, long Frames, Finding? Finding);

sealed record Finding(bool IsStuck, string Report);
