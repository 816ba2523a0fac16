/*
 * Plays the part of the game in tests: it logs in, calls the server and unwraps the replies.
 * Requests pass through Send, which adds the session ticket and hands them to a Transport, either
 * straight into a backend (Of) or over HTTP (At). Execute wraps a named game function in the
 * ExecuteServerScript operation, and Answer opens the layers of the reply again. LogIn comes
 * before calls that need a session. Do and IsRefused also assert the outcome, while Call and
 * Operate leave that to the test.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Tavik.Server.Tests;

delegate BackendResponse Transport(string path, string? ticket, byte[] body);

/// <summary>One game's connection to a backend, in this process or over HTTP.</summary>
sealed class Client(Transport send)
{
    /// <summary>
    /// Shared by all clients, so that connections are reused.
    /// </summary>
    static readonly HttpClient http = new();

    /// <summary>
    /// Replaced by LogIn; until then an empty ticket makes Send pass null.
    /// </summary>
    public LoginResult Session { get; set; } = new();

    public string Id => Session.playerId;

    /// <summary>
    /// Asks the server anew at every read, so keep the value in a variable to compare before and
    /// after.
    /// </summary>
    public PlayerProfile Profile => Call<PlayerProfile>(GetAllUserData);

    public static Client Of(TavikBackend backend) => new((path, ticket, body) => backend.Handle("POST", path, ticket, body));

    public static Client At(string url) => new((path, ticket, body) =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url + path) { Content = new ByteArrayContent(body) };
        request.Headers.Authorization = ticket is null ? null : new AuthenticationHeaderValue("Bearer", ticket);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        // The body is read in full here, because the response is disposed on return.
        return new((int)response.StatusCode, "", Encoding.UTF8.GetBytes(reader.ReadToEnd()));
    });

    public Client LogIn(string deviceId)
    {
        // An unknown device gets an account, so a test may log in without preparing one.
        var request = new LoginWithDeviceIdRequest { deviceId = deviceId, createAccount = true };
        Session = Operate(Operations.LoginWithAndroidDeviceID, request).Data<LoginResult>();
        return this;
    }

    public Answer Send(string path, byte[] body) => new(send(path, Session.sessionTicket is "" ? null : Session.sessionTicket, body));

    public Answer Post<T>(string path, T request) => Send(path, WireJson.WriteBytes(request));

    public Answer Operate<T>(string operation, T request) => Post(Routes.Client + operation, request);

    /// <param name="arguments">An anonymous object, whose properties are the keys.</param>
    public Answer Execute(string function, object? arguments = null, string? requestId = null)
    {
        // Property names become the argument keys, so renaming a property in a test changes the
        // request. Null gives an empty set of keys.
        var values = arguments?.GetType().GetProperties().ToDictionary(key => key.Name, key => key.GetValue(arguments)) ?? [];
        values["sessionTicket"] = Session.sessionTicket;
        // Without a given requestId each call counts as a new request; passing one lets a test
        // send the same request twice.
        return Operate(Operations.ExecuteServerScript, new ExecuteServerScriptRequest
        {
            functionName = function,
            functionParameter = values,
            requestId = requestId ?? Guid.NewGuid().ToString(),
            generatePlayerEvent = true,
        });
    }

    public T Call<T>(string function, object? arguments = null) => Execute(function, arguments).Reply<T>();

    /// <summary>Throws dice, each of which earns a turn: one save of coins and one node event.</summary>
    public void Throw(int times = 1)
    {
        for (var throws = 0; throws < times; throws++)
            Do(UseDice, new { quantity = 1 });
    }

    /// <summary>Walks to the next checkpoint in the fewest throws: six nodes a throw, sixty between checkpoints.</summary>
    public SaveCheckpointResponse WalkToCheckpoint()
    {
        Throw(10);
        return Do<SaveCheckpointResponse>(SaveCheckpoint);
    }

    /// <summary>Calls a function that must succeed.</summary>
    public T Do<T>(string function, object? arguments = null)
    {
        // The reply is read twice, first for its success flag and then as T, so T need not carry
        // the flag.
        var answer = Execute(function, arguments);
        Assert.True(answer.Reply<SimpleResponse>().success, $"{function} was refused: {answer.Response.Text}");
        return answer.Reply<T>();
    }

    public void Do(string function, object? arguments = null) => Do<SimpleResponse>(function, arguments);

    /// <summary>Calls a function that must be refused and leave the profile as it was.</summary>
    public void IsRefused(string function, object? arguments = null)
    {
        // The time differs between reads and is zeroed. Comparing JSON text compares nested lists
        // by content, not by reference.
        var before = WireJson.Write(Profile with { time = 0 });
        // A refusal is an ordinary reply with success false; an answer without data throws instead
        // of passing as one.
        Assert.False(Call<SimpleResponse>(function, arguments).success, $"{function} was accepted");
        Assert.Equal(before, WireJson.Write(Profile with { time = 0 }));
    }
}

readonly record struct Answer(BackendResponse Response)
{
    /// <summary>The error's code, or 0.</summary>
    public int Error => Envelope.error?.code ?? 0;

    /// <summary>
    /// Parsed again at each use, as the struct keeps only the response.
    /// </summary>
    ResponseEnvelope Envelope => WireJson.Read<ResponseEnvelope>(Response.Body);

    /// <summary>
    /// The exception carries the response text, so a failed operation shows its error in the test
    /// output.
    /// </summary>
    public T Data<T>() => WireJson.Read<T>(Envelope.data ?? throw new InvalidOperationException(Response.Text));

    public T Reply<T>() => WireJson.Read<T>(Data<ExecuteServerScriptResult>().functionResult!.Value);
}
