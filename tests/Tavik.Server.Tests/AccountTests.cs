/*
 * Covers who a client is to the server: logins by device, custom id, Google or Game Center, along
 * with names, settings, bans and stored data. The tests call the backend through Client and read
 * the error code of the answer, where 0 means success. A device id linked to one player moves to
 * another only with forceLink, and a sign-in yields a server auth code that can be used once. Two
 * tests open a backend of their own on a temporary folder, because they need its settings file or
 * database; the others use the shared Backend.
 */
namespace Tavik.Server.Tests;

public class AccountTests : BackendTest
{
    [Fact]
    public void A_device_finds_its_player_again_until_the_ticket_expires_or_the_account_is_banned()
    {
        var player = Client.Of(Backend);
        Assert.Equal(ErrorCodes.NotAuthenticated, player.Execute(PullInfo).Error);
        var login = new LoginWithDeviceIdRequest { deviceId = "device" };
        // This login does not create a player, so an unknown device is an error until LogIn has
        // made one.
        Assert.Equal(ErrorCodes.AccountNotFound, player.Operate(Operations.LoginWithAndroidDeviceID, login).Error);
        var first = player.LogIn("device").Session;

        // Advances by exactly the ticket's lifetime, so the ticket counts as expired at that very
        // moment. Logging in again gives the same player, now not newly created.
        Time.Advance(TimeSpan.FromHours(Backend.Operator.Settings.TicketLifetimeHours));
        Assert.Equal(ErrorCodes.ExpiredTicket, player.Execute(PullInfo).Error);
        Assert.Equal(first.playerId, player.LogIn("device").Id);
        Assert.Equal((true, false), (first.newlyCreated, player.Session.newlyCreated));

        Backend.Operator.Ban(player.Id);
        Assert.Equal(ErrorCodes.AccountBanned, player.Execute(PullInfo).Error);
        Assert.Equal(ErrorCodes.AccountBanned, player.Operate(Operations.LoginWithAndroidDeviceID, login).Error);
    }

    [Fact]
    public void The_settings_file_is_followed_while_the_server_runs()
    {
        using var folder = new TempFolder();
        using var backend = TavikBackend.Open(folder.Options);
        var player = Client.Of(backend).LogIn("device");
        Assert.Equal(("ok", """{"android":16,"ios":16}"""), Pages());

        // Takes effect without reopening the backend: the version page, the login's title data and
        // the player's segments all follow the file.
        Write($$"""{ "requiredVersion": 17, "segments": { "B": ["{{player.Id}}"], "C": [] } }""", 1);
        Assert.Equal(("ok", """{"android":17,"ios":17}"""), Pages());
        Assert.Equal(Pages().Version, player.LogIn("device").Session.titleData["forceUpdate"]);
        Assert.Equal(["B"], player.Profile.segments);

        Write($$"""{ "bannedPlayers": ["{{player.Id}}"] }""", 2);
        Assert.Equal(ErrorCodes.AccountBanned, player.Execute(PullInfo).Error);

        // The ban is no longer in the file, so the error is that of the maintenance, which the
        // status page shows as um.
        Write("""{ "maintenance": true }""", 3);
        Assert.Equal(ErrorCodes.ServiceUnavailable, player.Execute(PullInfo).Error);
        Assert.Equal("um", Pages().Status);
        // Text that cannot be read as settings leaves the last good ones in force, so the
        // maintenance goes on.
        Write("{ half-written", 4);
        Assert.Equal("um", Pages().Status);

        (string Status, string Version) Pages() =>
            (backend.Handle("GET", Routes.Status + "?r=1").Text, backend.Handle("GET", Routes.Version).Text);

        void Write(string json, int revision)
        {
            File.WriteAllText(folder["server-settings.json"], json);
            // Gives each revision its own write time, since writes this close together could
            // otherwise carry the same one and look like no change.
            File.SetLastWriteTimeUtc(folder["server-settings.json"], DateTime.UnixEpoch.AddDays(revision));
        }
    }

    /// <summary>
    /// The last two letters are a suffix outside the length: the second name has 20 characters
    /// without it and passes, the third has 21. Ana with two spaces is still too short, so the
    /// spaces do not help. MINEFR clashes with MineUS, so neither case nor suffix makes a name
    /// different.
    /// </summary>
    [Theory]
    [InlineData("HeroUS", "HeroUS")]
    [InlineData("Zoë the 20 long nameUS", "Zoë the 20 long nameUS")]
    [InlineData("Zoë the 21 long name!US", NameStatus.NameTooLong)]
    [InlineData("Ana  US", NameStatus.NameTooShort)]
    [InlineData("He\nroUS", NameStatus.NameInvalid)]
    [InlineData("", NameStatus.NameInvalid)]
    [InlineData("MINEFR", NameStatus.NameTaken)]
    public void Names_are_printable_unique_and_of_a_sensible_length(string name, string status)
    {
        var owner = InVillage(0, device: "owner");
        owner.Do(ChangePlayerName, new { name = "MineUS" });
        // Repeats the request, because a player's own name must not count as taken.
        owner.Do(ChangePlayerName, new { name = "MineUS" });

        var reply = InVillage(0).Call<NameChangeRequest>(ChangePlayerName, new { name });
        // An accepted name comes back as the status; a refused one brings a NameStatus value
        // instead.
        Assert.Equal((status == name, status), (reply.success, reply.status));
    }

    [Fact]
    public void Every_new_player_may_keep_the_starting_name()
    {
        foreach (var player in new[] { InVillage(0), InVillage(0, device: "other") })
            player.Do(ChangePlayerName, new { name = player.Profile.name + "US" });
    }

    [Fact]
    public void A_reset_gives_a_new_player_and_frees_the_name()
    {
        var (player, other) = (InVillage(4), InVillage(1, device: "other"));
        player.Do(ChangePlayerName, new { name = "HeroUS" });
        Assert.Equal("Hero", other.Call<PlayerInfoSmall>(GetPlayerInfoSmall, new { userId = player.Id }).name);

        player.Do(ResetProfile);
        // The answer for the player who was reset carries the two error flags alone, with no name
        // or other data left in it.
        var gone = other.Call<PlayerInfoSmall>(GetPlayerInfoSmall, new { userId = player.Id });
        Assert.Equal(new() { error = true, accountDontExist = true }, gone);
        Assert.Equal((0, 0), (player.Profile.completedVillages, player.Profile.ftueCheckpoints.checkpoint_001));
        other.Do(ChangePlayerName, new { name = "HeroUS" });
    }

    [Fact]
    public void Signing_in_on_a_second_device_leads_to_the_first_one_s_player()
    {
        var (first, second) = (InVillage(3), InVillage(0, device: "second"));
        var account = SignIn(first, "correct horse").Data<SignInResult>();
        Assert.Equal(0, Link(first, account));
        // The code was used up by the first link, so this fails on the code itself and not on who
        // owns the account.
        Assert.Equal(ErrorCodes.InvalidGoogleToken, Link(second, account));
        Assert.Equal(ErrorCodes.InvalidNameOrPassword, SignIn(second, "wrong horse").Error);

        // A fresh code gets past that check and shows the next obstacle: the account already
        // belongs to the first player.
        account = SignIn(second, "correct horse").Data<SignInResult>();
        Assert.Equal(account.userId, TokenInfo(account).sub);
        Assert.Equal(ErrorCodes.LinkedAccountAlreadyClaimed, Link(second, account));
        var owners = second.Operate(Operations.GetPlayerIDsFromGoogleIDs, new GetPlayerIdsRequest { ids = [account.userId, "nobody"] });
        Assert.Equal(first.Id, owners.Data<GetPlayerIdsResult>().pairs.Single().playerId);

        // After five minutes the id token is expired, and the code from that sign-in no longer
        // logs in. The refresh token still works and brings a new code, which opens the first
        // player.
        Time.Advance(TimeSpan.FromMinutes(5));
        Assert.NotEmpty(TokenInfo(account).error_description);
        Assert.Equal(ErrorCodes.InvalidGoogleToken, LogIn(second, account).Error);
        var session = new SignInTokenRequest { refreshToken = account.refreshToken };
        second.Session = LogIn(second, second.Post(Routes.SignInRefresh, session).Data<SignInResult>()).Data<LoginResult>();
        Assert.Equal(account.userId, second.Session.accountInfo.googleId);

        var device = new LinkDeviceIdRequest { deviceId = "second" };
        // The second client now acts for the first player, while its device id is still tied to
        // the player made at the start. Forcing the link moves it, so the next device login finds
        // 3 completed villages instead of 0.
        Assert.Equal(ErrorCodes.LinkedAccountAlreadyClaimed, second.Operate(Operations.LinkAndroidDeviceID, device).Error);
        Assert.Equal(0, second.Operate(Operations.LinkAndroidDeviceID, device with { forceLink = true }).Error);
        Assert.Equal(3, second.LogIn("second").Profile.completedVillages);

        second.Post(Routes.SignOut, session);
        Assert.Equal(ErrorCodes.InvalidGoogleToken, second.Post(Routes.SignInRefresh, session).Error);
    }

    [Fact]
    public void An_ios_device_id_is_its_own_kind_of_key_and_moves_only_by_force()
    {
        var (player, other) = (InVillage(1), InVillage(1, device: "other"));
        var (login, link) = (new LoginWithDeviceIdRequest { deviceId = "device" }, new LinkDeviceIdRequest { deviceId = "device" });
        // Nobody has linked this as an ios id yet, and a device id of the Android kind does not
        // count.
        Assert.Equal(ErrorCodes.AccountNotFound, player.Operate(Operations.LoginWithIOSDeviceID, login).Error);

        Assert.Equal(0, other.Operate(Operations.LinkIOSDeviceID, link).Error);
        Assert.Equal(ErrorCodes.LinkedAccountAlreadyClaimed, player.Operate(Operations.LinkIOSDeviceID, link).Error);
        Assert.Equal(other.Id, player.Operate(Operations.LoginWithIOSDeviceID, login).Data<LoginResult>().playerId);
        Assert.Equal(0, player.Operate(Operations.LinkIOSDeviceID, link with { forceLink = true }).Error);
        Assert.Equal(player.Id, other.Operate(Operations.LoginWithIOSDeviceID, login).Data<LoginResult>().playerId);
    }

    [Fact]
    public void A_game_center_id_can_be_looked_up_by_anyone_and_opens_nothing_by_itself()
    {
        var (player, attacker) = (InVillage(1), InVillage(1, device: "attacker"));
        var account = SignIn(player, "correct horse").Data<SignInResult>();
        Assert.Equal(0, LinkWith(player, account.serverAuthCode));

        var owners = attacker.Operate(Operations.GetPlayerIDsFromGameCenterIDs, new GetPlayerIdsRequest { ids = [account.userId] });
        Assert.Equal(player.Id, owners.Data<GetPlayerIdsResult>().pairs.Single().playerId);
        // Neither the public id nor the code spent on the link opens anything, whether it is used
        // to log in or to link.
        foreach (var known in new[] { account.userId, account.serverAuthCode })
        {
            Assert.Equal(ErrorCodes.InvalidGoogleToken, LogInWith(known).Error);
            Assert.Equal(ErrorCodes.InvalidGoogleToken, LinkWith(attacker, known));
        }

        var session = LogInWith(SignIn(player, "correct horse").Data<SignInResult>().serverAuthCode).Data<LoginResult>();
        // googleId is null because the account was linked through Game Center alone.
        Assert.Equal((player.Id, account.userId, null), (session.playerId, session.accountInfo.gameCenterId, session.accountInfo.googleId));

        // Forces the link, so that a refusal comes from the code and not from an existing link.
        static int LinkWith(Client who, string code) => who
            .Operate(Operations.LinkGameCenterAccount, new LinkGameCenterAccountRequest { serverAuthCode = code, forceLink = true }).Error;

        Answer LogInWith(string code) =>
            Client.Of(Backend).Operate(Operations.LoginWithGameCenter, new LoginWithGameCenterRequest { serverAuthCode = code });
    }

    [Fact]
    public void Only_its_owner_can_unlink_a_custom_id()
    {
        var (player, other) = (InVillage(1), InVillage(1, device: "other"));
        var (login, unlink) = (new LoginWithCustomIdRequest { customId = "mine" }, new UnlinkCustomIdRequest { customId = "mine" });
        player.Operate(Operations.LinkCustomID, new LinkCustomIdRequest { customId = "mine" });
        Assert.Equal(ErrorCodes.AccountNotLinked, other.Operate(Operations.UnlinkCustomID, unlink).Error);
        Assert.Equal(player.Id, other.Operate(Operations.LoginWithCustomID, login).Data<LoginResult>().playerId);
        Assert.Equal(0, player.Operate(Operations.UnlinkCustomID, unlink).Error);
        Assert.Equal(ErrorCodes.AccountNotFound, other.Operate(Operations.LoginWithCustomID, login).Error);
    }

    [Fact]
    public void The_database_holds_calls_but_no_secret_in_the_clear()
    {
        using var folder = new TempFolder();
        string[] secrets;
        // The backend is closed at the end of this block, before its database file is read.
        using (var backend = TavikBackend.Open(folder.Options))
        {
            var player = Client.Of(backend).LogIn("secret-device-id");
            var account = SignIn(player, "correct horse").Data<SignInResult>();
            player.Do(UseDice, new { quantity = 1 });
            Assert.Equal("""{"quantity":1}""", backend.Operator.Events(player.Id).Single().Body);
            // An event body is free for the player to fill, so the ticket is placed there to see
            // that it is kept out of the file.
            var note = new WritePlayerEventRequest { eventName = "note", body = new() { ["sessionTicket"] = player.Session.sessionTicket } };
            Assert.Equal(0, player.Operate(Operations.WritePlayerEvent, note).Error);
            secrets = ["secret-device-id", "correct horse", player.Session.sessionTicket, account.refreshToken, account.serverAuthCode];
        }

        var stored = File.ReadAllText(folder["tavik.db"]);
        // Finding the function's name shows that plain text is visible in the file, so the absence
        // of the secrets below means something.
        Assert.Contains(UseDice, stored);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, stored, StringComparison.Ordinal));
    }

    static Answer SignIn(Client player, string password) =>
        player.Post(Routes.SignIn, new SignInRequest { accountName = "Wren", password = password });

    static int Link(Client player, SignInResult account) =>
        player.Operate(Operations.LinkGoogleAccount, new LinkGoogleAccountRequest { serverAuthCode = account.serverAuthCode }).Error;

    static Answer LogIn(Client player, SignInResult account) =>
        player.Operate(Operations.LoginWithGoogleAccount, new LoginWithGoogleAccountRequest { serverAuthCode = account.serverAuthCode });

    TokenValidation TokenInfo(SignInResult account) =>
        WireJson.Read<TokenValidation>(Backend.Handle("GET", $"{Routes.TokenInfo}?id_token={account.idToken}").Body);
}
