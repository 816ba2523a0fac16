/*
 * Tests what must hold under simultaneous calls, repeated requests, malformed input and requests
 * that name another player. The lists of functions and routes come from the protocol's constants
 * by reflection, so new ones join the malformed-input tests by themselves. Snapshot serializes the
 * stored player, and comparing two of them shows whether a call changed anything. OnThreads
 * supplies real parallel threads, also to the crash test. Tests that depend on HTTP use
 * EmbeddedServer, while the others call the backend directly.
 */
using System.Text;
using System.Text.Json;

namespace Tavik.Server.Tests;

public class SafetyTests : BackendTest
{
    /// <summary>
    /// The serializer skips public fields by default, and a change in a skipped field would go
    /// unseen in a snapshot.
    /// </summary>
    static readonly JsonSerializerOptions everyField = new() { IncludeFields = true };

    static readonly string[] functions = Constants(typeof(ServerFunctions));

    static readonly string[] posts =
    [
        .. Constants(typeof(Operations)).Select(operation => Routes.Client + operation),
        Routes.SignIn, Routes.SignInRefresh, Routes.SignOut, Routes.StorePurchase,
    ];

    /// <summary>
    /// Argument names for the server functions. They are sent all together, so each function finds
    /// its own among them.
    /// </summary>
    static readonly string[] keys =
    [
        "quantity", "reward", "coinsCollected", "eventType", "missionID", "enemyIndex", "remainingHealth", "bossIndex", "name", "userId",
        "buildingIndex", "actualBuildingState", "result", "cardID", "petID", "activePetID", "storeItemIndex", "smartPackID", "deal_uid",
        "fusionType", "step", "dicesQuantity", "currencyQuantity", "totalStealedGold", "stealEventsActivated", "totalAttackTries",
        "shieldsToUse", "actualFirstNodeIndex", "actualSecondNodeIndex", "actualThirdNodeIndex",
        "building1Damage", "building2Damage", "building3Damage", "building4Damage", "building5Damage",
    ];

    /// <summary>
    /// Fields of the request bodies, tried one at a time, so that a bad value in one cannot hide
    /// behind the rejection of another.
    /// </summary>
    static readonly string[] requestFields =
    [
        "deviceId", "customId", "serverAuthCode", "infoRequest", "ids", "keys", "catalogVersion", "itemId", "price",
        "itemInstanceId", "consumeCount", "ReceiptJson", "Signature", "ReceiptData", "functionName", "functionParameter", "requestId",
        "specificRevision", "eventName", "body", "accountName", "password", "refreshToken", "productId",
    ];

    /// <summary>
    /// Raw JSON, inserted without quotes. It covers wrong types, a negative, a fraction, the
    /// largest int, a number too large for a double, a lone surrogate, a NUL character and a quote
    /// that would end an SQL string.
    /// </summary>
    static readonly string[] badValues =
        ["null", "true", "-7", "1.5", "2147483647", "1e400", "\"\"", "\"1\"", "\"\\ud800\"", "\"\\u0000\"", "\"'; --\"", "[null]", "{}"];

    [Fact]
    public void Fifty_purchases_at_once_against_one_price_give_one()
    {
        var offer = Content.Store.ForGems.buySCData[0];
        using var server = EmbeddedServer.Start(new());
        // The player has gems for exactly one purchase, so a second sale would need a balance that
        // was read too early.
        server.Backend.Operator.Prepare("device", 1, stored => (stored.Gems, stored.Gold) = (offer.price, 0));
        // Both clients are the same player, one over HTTP and one in-process, so the two ways in
        // compete for the same gems.
        Client[] clients = [Client.At(server.Url).LogIn("device"), Client.Of(server.Backend).LogIn("device")];

        using var together = new Barrier(50);
        var sold = OnThreads(50, index =>
        {
            // Holds each thread until all 50 have arrived, so that the purchases really overlap.
            together.SignalAndWait();
            return clients[index % 2].Call<StoreResponse>(BuySCWithHC, new { storeItemIndex = 0 }).success;
        });
        Assert.Single(sold, true);
        Assert.Equal((0, offer.amount), (clients[0].Profile.HC, clients[0].Profile.SC));
    }

    [Fact]
    public void Calls_that_are_committed_together_keep_only_their_own_changes()
    {
        const int Players = 16;
        using var server = EmbeddedServer.Start(new());
        var players = Enumerable.Range(0, Players).Select(index => Client.At(server.Url).LogIn($"device {index}")).ToArray();
        var owner = players[0];
        var account = new SignInRequest { accountName = "Wren", password = "correct horse" };
        string NewCode() => owner.Post(Routes.SignIn, account).Data<SignInResult>().serverAuthCode;
        // Links the account to player 0, which is what makes each later attempt by another player
        // fail.
        Assert.Equal(0, owner.Operate(Operations.LinkGoogleAccount, new LinkGoogleAccountRequest { serverAuthCode = NewCode() }).Error);

        // A failed link has used up its code by the time it fails, and must give it back without taking a neighbour's coins.
        var codes = players.Select(_ => NewCode()).ToArray();
        using var together = new Barrier(Players);
        var refusals = OnThreads(Players, index =>
        {
            together.SignalAndWait();
            var link = new LinkGoogleAccountRequest { serverAuthCode = codes[index] };
            // Odd players try a link that must fail while even ones only play, so failing and
            // succeeding changes run side by side.
            var refused = index % 2 == 1 ? players[index].Operate(Operations.LinkGoogleAccount, link).Error : 0;
            for (var coin = 0; coin < 10; coin++)
            {
                players[index].Throw();
                players[index].Do(SaveBoardCollectedCoins, new { coinsCollected = 1 });
            }
            return refused;
        });

        Assert.All(refusals.Where((_, index) => index % 2 == 1), code => Assert.Equal(ErrorCodes.LinkedAccountAlreadyClaimed, code));
        // Ten saves of one coin on top of a starting 10,000. A lost save or a neighbour's undone
        // change would show as a different sum.
        Assert.All(players, player => Assert.Equal(10_010, player.Profile.SC));
        foreach (var code in codes.Where((_, index) => index % 2 == 1))
        {
            // A code handed back by the failed link still works, and it leads to the player who
            // owns the account.
            var login = new LoginWithGoogleAccountRequest { serverAuthCode = code };
            Assert.Equal(owner.Id, Client.At(server.Url).Operate(Operations.LoginWithGoogleAccount, login).Data<LoginResult>().playerId);
        }
    }

    [Fact]
    public void A_repeated_request_gets_its_first_answer_also_after_a_restart()
    {
        using var folder = new TempFolder();
        LoginResult session;
        string first;
        using (var backend = TavikBackend.Open(folder.Options, Time))
        {
            var player = Client.Of(backend).LogIn("device");
            player.Throw();
            (session, first) = (player.Session, player.Execute(SumDices, requestId: "same").Response.Text);
            Assert.Equal(first, player.Execute(SumDices, requestId: "same").Response.Text);
        }

        using var restarted = TavikBackend.Open(folder.Options, Time);
        var other = Client.Of(restarted).LogIn("other");
        // Request ids count per player: the other player's "same" really spends a die and does not
        // bring back the first player's answer.
        Assert.Equal(9, other.Execute(UseDice, new { quantity = 1 }, "same").Reply<DiceChangeResponde>().remainingDices);
        var again = Client.Of(restarted);
        // The session from before the restart is used without a new login, so it has to survive
        // too.
        again.Session = session;
        Assert.Equal(first, again.Execute(SumDices, requestId: "same").Response.Text);
        // The id decides, not the function: this gets the old SumDices answer and spends no die,
        // as the count of 11 confirms.
        Assert.Equal(first, again.Execute(UseDice, new { quantity = 1 }, "same").Response.Text);
        Assert.Equal(11, again.Profile.dicesInfo.actualDices);
    }

    [Fact]
    public void No_malformed_request_is_a_server_error_or_changes_a_player()
    {
        var player = InVillage(2);
        var before = Snapshot(player);
        // Broken or unexpected JSON, deep nesting and great length come first, then 24 fields with
        // 13 values each, 312 bodies, and last the bad values inside an encoded receipt.
        string[] texts =
        [
            "{", "null", "[]", "7", "{}x", new string('[', 5000), $$"""{"functionName":"sumDices","x":"{{new string('x', 70_000)}}"}""",
            .. requestFields.SelectMany(field => badValues.Select(value => $$"""{"{{field}}":{{value}}}""")),
            .. badValues.Select(value => $$"""{"ReceiptData":"{{Base64($$"""{"Payload":{{value}}}""")}}"}"""),
        ];
        // Bytes that are not valid UTF-8 cannot be written as strings: 0xFF 0xFE, and a 0xC3 whose
        // second byte is missing.
        byte[][] bodies = [[], [0xFF, 0xFE], [.. "{\"eventName\":\""u8, 0xC3, .. "\"}"u8], .. texts.Select(Encoding.UTF8.GetBytes)];
        foreach (var path in posts)
        {
            // A refusal with a 4xx status is fine; only 500 and above means that the input broke
            // the server.
            foreach (var body in bodies)
                Assert.True(player.Send(path, body).Response.Status < 500, $"{path} {Encoding.UTF8.GetString(body)}");
        }
        Assert.Equal(before, Snapshot(player));
    }

    [Theory, InlineData(0), InlineData(2), InlineData(8)]
    public void Every_function_exists_and_survives_bad_arguments(int village)
    {
        // Guards the reflection: an empty or shortened list would let the loop pass without
        // testing much. Adding a function means raising this number.
        Assert.Equal(65, functions.Length);
        foreach (var function in functions)
        {
            var player = InVillage(village);
            Assert.Equal(0, player.Execute(function).Error);
            foreach (var value in badValues.Append("0").Append("2"))
            {
                var (before, arguments) = (Snapshot(player), string.Join(',', keys.Select(key => $"\"{key}\":{value}")));
                // Three braces mark an inserted value and the spare ones are literal, giving for
                // example "functionParameter":{"quantity":-7,"reward":-7} and so on.
                var body = $$$"""{"functionName":"{{{function}}}","generatePlayerEvent":true,"functionParameter":{{{{arguments}}}}}""";
                var answer = player.Send(Routes.Client + Operations.ExecuteServerScript, Encoding.UTF8.GetBytes(body)).Response;
                Assert.True(answer.Status < 500, $"{function} with {value}");
                // Some of these values are valid for some functions, so a successful call may
                // change the player. An unsuccessful one must leave no trace.
                if (!answer.Text.Contains("\"success\":true"))
                    Assert.Equal(before, Snapshot(player));
            }
        }
    }

    [Fact]
    public void One_player_s_ticket_never_changes_another()
    {
        var (attacker, victim) = (InVillage(2), InVillage(2, device: "victim"));
        var before = Snapshot(victim);
        foreach (var function in functions)
            attacker.Execute(function, new { userId = victim.Id, playerId = victim.Id, quantity = 1, result = 0, buildingIndex = 0 });

        // Gives the victim a copy that could be taken. It is removed again below, since the final
        // snapshot has to match the first.
        Edit(victim, stored => stored.Cards["card_001"].Copies++);
        var theft = new ConsumeItemRequest { itemInstanceId = victim.Profile.cards[0].instanceId, consumeCount = 1 };
        Assert.Equal(ErrorCodes.ItemNotFound, attacker.Operate(Operations.ConsumeItem, theft).Error);
        Edit(victim, stored => stored.Cards["card_001"].Copies--);
        Assert.Equal(before, Snapshot(victim));
    }

    [Fact]
    public void An_oversized_body_over_http_gets_an_error()
    {
        using var server = EmbeddedServer.Start(new());
        // Goes over real HTTP to meet the size limit there. The reply must still carry an error
        // code that a client can read, not only status 413.
        var answer = Client.At(server.Url).Send(Routes.Client + Operations.LoginWithCustomID, new byte[2_000_000]);
        Assert.Equal((413, ErrorCodes.InvalidParams), (answer.Response.Status, answer.Error));
    }

    /// <summary>
    /// Runs the work on count threads at once and returns the results in index order. LongRunning
    /// asks for a thread outside the pool, and ToArray starts all tasks before the first Result is
    /// awaited; started one by one, they would wait at a Barrier forever. An exception in the work
    /// surfaces at Result.
    /// </summary>
    internal static T[] OnThreads<T>(int count, Func<int, T> work) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => Task.Factory.StartNew(() => work(index), TaskCreationOptions.LongRunning))
            .ToArray()
            .Select(task => task.Result),
    ];

    static string Base64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Reads the stored player and not the profile sent to clients, so changes that a client never
    /// sees count as well.
    /// </summary>
    string Snapshot(Client player) => JsonSerializer.Serialize(Backend.Operator.Read(player.Id), everyField);

    static string[] Constants(Type type) => [.. type.GetFields().Select(field => (string)field.GetRawConstantValue()!)];
}
