namespace Tavik.Server;

/// <summary>Reads and edits what a backend holds, past all its rules: for tools and tests in the same process.</summary>
public sealed class Operator
{
    readonly Realm realm;

    internal Operator(Realm realm) => this.realm = realm;

    public GameContent Content => realm.Content;

    /// <summary>Set a changed copy: <c>Settings = Settings with { Maintenance = true }</c>.</summary>
    public ServerSettings Settings
    {
        get => realm.Settings.Current;
        set => realm.Settings.Current = value;
    }

    /// <summary>Every player's id, oldest first.</summary>
    public IReadOnlyList<string> PlayerIds => realm.Database.Transaction(realm.Players.Ids);

    public string? FindPlayer(string deviceId) => realm.Database.Transaction(() => realm.Identities.Owner(Device(deviceId)));

    /// <summary>A copy of the player's stored state.</summary>
    public Player Read(string playerId) => Run(playerId, call => call.Player.Copy());

    /// <summary>The player as the game would be told at login.</summary>
    public PlayerProfile ReadProfile(string playerId) =>
        WireJson.Read<PlayerProfile>(Run(playerId, call => WireJson.WriteBytes(Profile.Describe(call))));

    public IReadOnlyList<PlayerEvent> Events(string playerId) => realm.Database.Transaction(() => realm.Events.Of(playerId));

    public void Edit(string playerId, Action<Player> change) => Run(playerId, call =>
    {
        change(call.Player);
        return call.Player;
    });

    /// <summary>
    /// Gives a device a player with <paramref name="village"/> villages completed, and returns its id. From 1 on, every tutorial is
    /// done and the player has the cards, pets and gold that fit; 0 is a new player. Whatever the device had before is replaced.
    /// </summary>
    public string Prepare(string deviceId, int village, Action<Player>? change = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(village);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(village, GameContent.VillageCount);

        var id = realm.Database.Transaction(() => realm.Identities.Owner(Device(deviceId)) ?? realm.CreatePlayer(Device(deviceId)));
        return Run(id, call =>
        {
            call.Player = StartingPlayers.New(call.Content, call.Now);
            if (village > 0)
            {
                StartingPlayers.SkipToVillage(call, village);

                // Wherever the device puts the token, it got there by a throw whose event is still to come, with the walk from
                // the last checkpoint behind it.
                call.Player.Turn = new();
                call.Player.ThrowsAtLastCheckpoint = call.Player.TotalThrows - Route.ThrowsBetweenCheckpoints;
            }
            change?.Invoke(call.Player);
            for (var index = 0; index < Building.PerVillage; index++)
                Village.SetBuilding(call.Player, index, call.Player.Buildings[index]);
            return id;
        });
    }

    public void Ban(string playerId) => Settings = Settings with { BannedPlayers = [.. Settings.BannedPlayers, playerId] };

    /// <summary>Ends every session, as if its time had run out.</summary>
    public void ExpireTickets() => realm.Database.Transaction(() => realm.Tokens.ExpireAll(TokenKind.Ticket, realm.Now));

    T Run<T>(string playerId, Func<Call, T> rule) => realm.Database.Transaction(() => realm.Run(playerId, rule));

    static Identity Device(string deviceId) => new(IdentityKind.AndroidDevice, deviceId);
}
