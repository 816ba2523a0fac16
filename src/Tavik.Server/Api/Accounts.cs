using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>Logins, sessions, linked identities, and what a player may read about their account.</summary>
sealed class Accounts(Realm realm)
{
    const int MostIdsInOneLookUp = 100;

    public static BackendVersion RequiredVersion(ServerSettings settings) =>
        new() { android = settings.RequiredVersion, ios = settings.RequiredVersion };

    public LoginResult Login(Identity identity, LoginRequest request)
    {
        ApiError.RequireText(identity.Id, "id");
        var settings = realm.Settings.Current;
        var known = realm.Identities.Owner(identity);
        ApiError.Unless(known is not null || request.createAccount, ErrorCodes.AccountNotFound, "There is no account for this id.");

        var playerId = known ?? realm.CreatePlayer(identity);
        RejectIfBanned(playerId);
        realm.CleanUpIfDue();
        return new()
        {
            playerId = playerId,
            newlyCreated = known is null,
            sessionTicket = realm.Tokens.Issue(TokenKind.Ticket, playerId, realm.Now + settings.TicketLifetimeHours * Clock.Hour),
            titleData = TitleData(),
            accountInfo = AccountInfo(playerId),
            playerProfile = Summary(realm.Players.Find(playerId)!, request.infoRequest),
        };
    }

    /// <summary>The id of the player whom a ticket belongs to.</summary>
    public string Authenticate(string? ticket)
    {
        var session = ticket is null ? null : realm.Tokens.Find(TokenKind.Ticket, ticket);
        ApiError.Unless(session is not null, ErrorCodes.NotAuthenticated, "Log in first.");
        ApiError.Unless(realm.Now < session.Expires, ErrorCodes.ExpiredTicket, "The session has expired.");
        RejectIfBanned(session.Subject);
        return session.Subject;
    }

    public EmptyResult Link(string playerId, Identity identity, bool force)
    {
        ApiError.RequireText(identity.Id, "id");
        var owner = realm.Identities.Owner(identity);
        if (owner != playerId && !force)
        {
            var hasAnother = identity.IsSocial && realm.Identities.Label(playerId, identity.Kind) is not null;
            ApiError.Unless(owner is null, ErrorCodes.LinkedAccountAlreadyClaimed, "This id is linked to another account.");
            ApiError.Unless(!hasAnother, ErrorCodes.AccountAlreadyLinked, "This account is linked to another id.");
        }
        realm.Identities.Link(identity, playerId);
        return new();
    }

    public EmptyResult UnlinkCustomId(string playerId, UnlinkCustomIdRequest request)
    {
        var unlinked = realm.Identities.Unlink(new(IdentityKind.Custom, request.customId), playerId);
        ApiError.Unless(unlinked, ErrorCodes.AccountNotLinked, "This id is not linked to the account.");
        return new();
    }

    public GetPlayerIdsResult FindOwners(IdentityKind kind, GetPlayerIdsRequest request)
    {
        ApiError.Unless(request.ids.Length <= MostIdsInOneLookUp, ErrorCodes.InvalidParams, "Too many ids.");
        var pairs = request.ids.Select(id =>
            new PlayerIdPair { id = id, playerId = realm.Identities.Owner(new(kind, ApiError.RequireText(id, "id"))) ?? "" });
        return new() { pairs = [.. pairs.Where(pair => pair.playerId != "")] };
    }

    public GetTitleDataResult ReadTitleData(GetTitleDataRequest request) =>
        new() { titleData = TitleData().Where(entry => request.keys is [] || request.keys.Contains(entry.Key)).ToDictionary() };

    public GetPlayerCombinedInfoResult Describe(string playerId, GetPlayerCombinedInfoRequest request) => realm.Run(playerId, call =>
    {
        var wanted = request.infoRequest;
        return new GetPlayerCombinedInfoResult
        {
            playerId = playerId,
            virtualCurrency = wanted.getUserVirtualCurrency
                ? new() { [CatalogBuilder.Gems] = call.Player.Gems, [CatalogBuilder.Gold] = call.Player.Gold }
                : [],
            titleData = wanted.getTitleData ? TitleData() : [],
            accountInfo = wanted.getUserAccountInfo ? AccountInfo(playerId) : null,
            playerProfile = Summary(call.Player, wanted),
            inventory = wanted.getUserInventory ? [.. call.Player.Cards.Keys.Select(card => Items.Instance(call, card))] : [],
        };
    });

    static ProfileSummary? Summary(Player player, InfoRequest wanted) => !wanted.getPlayerProfile ? null : new()
    {
        displayName = player.Name,
        locations = wanted.showLocations ? [player.Country] : [],
        totalValueToDateInUsd = wanted.showTotalValueToDateInUsd ? player.SpentHundredths : 0,
    };

    // Device ids are kept only as hashes, so none is ever told; a game that has signed in links its own.
    AccountInfo AccountInfo(string playerId) => new()
    {
        created = realm.Players.Created(playerId),
        googleId = realm.Identities.Label(playerId, IdentityKind.Google),
        gameCenterId = realm.Identities.Label(playerId, IdentityKind.GameCenter),
    };

    Dictionary<string, string> TitleData() =>
        new([new(TitleKeys.ForceUpdate, WireJson.Write(RequiredVersion(realm.Settings.Current))), .. realm.Content.TitleData]);

    void RejectIfBanned(string playerId)
    {
        var banned = realm.Settings.Current.BannedPlayers.Contains(playerId);
        ApiError.Unless(!banned, ErrorCodes.AccountBanned, "This account is banned.");
    }
}
