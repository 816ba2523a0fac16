using System.Globalization;
using System.Text;
using Tavik.Protocol;
using Tavik.Server;
using Tavik.ServerBench;

// Script calls beside the least that a durable read-modify-write over HTTP can cost, on the same disk in the same run.
// The two take turns in short rounds, so that whatever else the machine is doing slows both alike.
const int Rounds = 10;
var roundLength = TimeSpan.FromSeconds(1);
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var folder = Directory.CreateTempSubdirectory("tavik-bench-");
try
{
    using var server = EmbeddedServer.Start(new() { DataDirectory = folder.FullName });
    using var baseline = new BareEndpoint(Path.Combine(folder.FullName, "bare.db"), Load.Clients);

    var tickets = Enumerable.Range(0, Load.Clients).Select(client => LogIn(server.Backend, $"device {client}")).ToArray();
    var scripts = new Load((client, call) => ScriptCall(server.Url, tickets[client], call), expected: "\"success\":true");
    var bare = new Load((client, _) => new(HttpMethod.Post, $"{baseline.Url}/{client}"), expected: "ok");

    for (var round = -3; round < Rounds; round++)
    {
        await scripts.Run(roundLength, warmUp: round < 0);
        await bare.Run(roundLength, warmUp: round < 0);
    }

    var (rate, p99) = (scripts.CallsPerSecond / bare.CallsPerSecond, scripts.P99Ms / bare.P99Ms);
    Console.WriteLine($"script calls  {scripts.CallsPerSecond,7:N0} a second, p99 {scripts.P99Ms:F1} ms");
    Console.WriteLine($"bare SQLite   {bare.CallsPerSecond,7:N0} a second, p99 {bare.P99Ms:F1} ms");
    Console.WriteLine($$"""{"clients":{{Load.Clients}},"rateRatio":{{rate:F2}},"p99Ratio":{{p99:F2}}}""");
    return rate >= 0.7 && p99 <= 2 ? 0 : 1;
}
finally
{
    folder.Delete(recursive: true);
}

static string LogIn(TavikBackend backend, string device)
{
    backend.Operator.Prepare(device, village: 5, player => player.Dice = 1_000_000);
    var request = WireJson.WriteBytes(new LoginWithDeviceIdRequest { deviceId = device });
    var answer = backend.Handle("POST", Routes.Client + Operations.LoginWithAndroidDeviceID, body: request);
    return WireJson.Read<LoginResult>(WireJson.Read<ResponseEnvelope>(answer.Body).data!.Value).sessionTicket;
}

// The calls of an ordinary stretch of play: every throw saves its coins, and every fourth ends in a battle.
static HttpRequestMessage ScriptCall(string url, string ticket, int call)
{
    var (function, arguments) = (call % 9) switch
    {
        8 => (ServerFunctions.CollectEnemyReward, "\"enemyIndex\":20,\"remainingHealth\":90"),
        var step when step % 2 == 0 => (ServerFunctions.UseDice, "\"quantity\":1,\"nodesToCheckpoint\":30"),
        _ => (ServerFunctions.SaveBoardCollectedCoins, "\"coinsCollected\":1050"),
    };
    var body = $$"""
        {"functionName":"{{function}}","functionParameter":{{{arguments}},"sessionTicket":"{{ticket}}","version":"_11"},
        "requestId":"{{Guid.NewGuid()}}","generatePlayerEvent":true}
        """;
    return new(HttpMethod.Post, url + Routes.Client + Operations.ExecuteServerScript)
    {
        Content = new StringContent(body, Encoding.UTF8, "application/json"),
        Headers = { Authorization = new("Bearer", ticket) },
    };
}
