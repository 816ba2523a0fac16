using System.Runtime.CompilerServices;
using Tavik.Game;
using Tavik.Platform;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>
/// A player at the real game, which runs against the real server code on a manual clock.
/// Any fault in the game ends the pilot's current move with a <see cref="PilotException"/>.
/// </summary>
public sealed partial class Pilot : IDisposable
{
    /// <summary>The seconds that a player waits for something before giving up.</summary>
    public const float Patience = 60;

    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Time.StepsPerSecond + 1);

    readonly PlayerSetup player;
    readonly Queue<Exception> faults = [];

    Pilot(PlayerSetup player)
    {
        this.player = player;
        Server = player.Server ?? new(player.Seed);
        Network = new(Server);
        Data = DataFolder.Open(Directory.CreateTempSubdirectory("tavik-pilot-").FullName);
        Data.Durable = false;
        player.MoveIn(Data, Server.Operator);
    }

    public World World { get; private set; } = null!;

    public PilotServer Server { get; }

    public PilotNetwork Network { get; }

    public DataFolder Data { get; }

    public PilotLog Log { get; } = new();

    /// <summary>The addresses that the game has asked the desktop to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>The id of the account that this device logs in to.</summary>
    public string PlayerId => Look(() => Server.Operator.FindPlayer(Local.Preferences.GetString("deviceId", Local.Device.UniqueId)))
        ?? throw new PilotException("This device has no account yet.");

    /// <summary>What the server holds for this player right now.</summary>
    public Player OnServer => Server.Operator.Read(PlayerId);

    public int Launches { get; private set; }

    /// <summary>Called after every step, for a host that shows the game as it is played.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>The frames played, over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Starts the game for a player, and returns with the splash scene showing.</summary>
    /// <param name="beforeFirstStep">Called with the new world just before the step that loads its first scene.</param>
    public static Pilot Launch(PlayerSetup player, Action<World>? beforeFirstStep = null)
    {
        var pilot = new Pilot(player);
        pilot.Start(beforeFirstStep);
        return pilot;
    }

    public void Step()
    {
        Frames++;
        Server.Clock.Advance(FrameLength);
        World.MakeCurrent();
        Network.Advance();
        if (!World.IsInBackground)
            World.Step();
        ThrowOnFault();
        AfterStep?.Invoke();
    }

    /// <summary>Lets real time pass in front of the game.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.StepsPerSecond; frame++)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PilotException($"Waited {seconds} s in vain for {what}.\n{Describe()}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        World.MakeCurrent();
        for (var frames = seconds * Time.StepsPerSecond; !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Moves the device's and the server's clock on at a stroke.</summary>
    public void Skip(TimeSpan time) => Server.Clock.Advance(time);

    /// <summary>Minimises the window, and comes back after a while.</summary>
    public void MinimiseFor(TimeSpan time)
    {
        World.SetBackground(true);
        Skip(time);
        World.SetBackground(false);
        Step();
    }

    /// <summary>Closes the window, stays away for a while, and starts the game again.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        World.Quit();
        ThrowOnFault();
        KillAndRelaunch(away);
    }

    /// <summary>Ends the game between two frames with no warning, and starts it again.</summary>
    public void KillAndRelaunch(TimeSpan away = default)
    {
        Network.Cut();
        Skip(away);
        Start();
    }

    /// <summary>What is on the screen and last in the log, for the message of a failure.</summary>
    public string Describe() =>
        $"Texts: {string.Join(" | ", Texts)}\nButtons: {string.Join(", ", Buttons)}\n"
        + $"On top: {Input.WidgetAt(Canvas.Size / 2)}\nLog: {string.Join(" | ", Log.Lines.TakeLast(12))}";

    public void Dispose()
    {
        Data.Dispose();
        Directory.Delete(Data.Path, recursive: true);
        if (player.Server is null)
            Server.Dispose();
    }

    void Start(Action<World>? beforeFirstStep = null)
    {
        World = TavikGame.Launch(new()
        {
            Data = Data,
            Server = PilotServer.Address,
            Http = Network,
            Clock = Server.Clock,
            Seed = player.Seed * 1000 + Launches++,
            Logger = Log,
            OpenUrl = OpenedUrls.Add,
            IsDrawn = player.IsDrawn,
            DeveloperTools = player.DeveloperTools,
        });
        World.Faulted += faults.Enqueue;
        beforeFirstStep?.Invoke(World);
        Step();
    }

    void ThrowOnFault()
    {
        if (faults.TryDequeue(out var fault))
            throw new PilotException($"The game faulted: {Log.Errors[^1]}", fault);
    }
}
