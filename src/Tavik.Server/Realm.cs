/*
 * Ties one server's database, stores, content, settings, clock and random source together. All the
 * stores share one Database. CreatePlayer adds a fresh player and links an identity to it, Run
 * carries a rule through the player store's update, and CleanUpIfDue drops old events and tokens
 * at most once an hour.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Tavik.Server;

/// <summary>One running server's stores, content, clock and dice. Use the stores and the dice only inside a transaction.</summary>
sealed class Realm
{
    /// <summary>How long events, and so the answers to repeated requests, are kept.</summary>
    const long Retention = 30 * Clock.Day;

    readonly TimeProvider time;
    long nextCleanUp;

    public Realm(BackendOptions options, TimeProvider time, int? seed)
    {
        this.time = time;
        Content = options.Content ?? GameContent.BuiltIn;
        Log = options.Logger ?? NullLogger.Instance;
        Settings = new SettingsSource(options.DataDirectory, Log);
        // A given seed makes the sequence of draws repeatable, player ids included.
        Random = seed is { } value ? new Random(value) : new Random();
        Database = new Database(options.DataDirectory, options.Durable);
        Players = new PlayerStore(Database);
        Identities = new IdentityStore(Database);
        Tokens = new TokenStore(Database);
        Events = new EventStore(Database);
        Purchases = new PurchaseStore(Database);
        SignIns = new SignInStore(Database);
    }

    public GameContent Content { get; }
    public ILogger Log { get; }
    public SettingsSource Settings { get; }
    public Random Random { get; }
    public Database Database { get; }
    public PlayerStore Players { get; }
    public IdentityStore Identities { get; }
    public TokenStore Tokens { get; }
    public EventStore Events { get; }
    public PurchaseStore Purchases { get; }
    public SignInStore SignIns { get; }

    public long Now => time.Now();

    public string CreatePlayer(Identity identity)
    {
        string id;
        // Draws 16 hex digits again until no stored player has that id.
        do
            id = Random.GetHexString(16);
        while (Players.Exists(id));

        Players.Add(id, StartingPlayers.New(Content, Now), Now);
        Identities.Link(identity, id);
        return id;
    }

    /// <summary>Runs a rule on a player and stores what it leaves, unless it throws.</summary>
    public T Run<T>(string playerId, Func<Call, T> rule, Dictionary<string, object?>? arguments = null)
    {
        T result = default!;
        // The rule's answer leaves the callback through the captured result, while the callback's
        // own return value is the player to store.
        Players.Update(playerId, player =>
        {
            var call = new Call(player, Content)
            {
                PlayerId = playerId,
                Now = Now,
                Random = Random,
                Others = Players,
                Settings = Settings.Current,
                Arguments = arguments ?? [],
            };
            result = rule(call);
            // Read from the call and not from the parameter, because a rule may have put another
            // player there.
            return call.Player;
        });
        return result;
    }

    public void CleanUpIfDue()
    {
        // The field starts at 0, so the first call cleans up.
        if (Now < nextCleanUp)
            return;

        // Moved on before the deletions, so a failing clean-up is also not tried again for an
        // hour.
        nextCleanUp = Now + Clock.Hour;
        Events.ForgetBefore(Now - Retention);
        Tokens.ForgetExpiredBefore(Now - Retention);
    }
}
