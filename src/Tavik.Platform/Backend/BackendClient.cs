/*
 * Sends requests to the backend and turns each reply into a result or an error. Send picks one of
 * two paths: script calls wait in a queue and are repeated while the network fails, while other
 * requests go out at once and only once. Both end in Deliver, which uses Read to open the envelope
 * and keeps the session ticket from a login. Later requests carry that ticket, so a login has to
 * succeed before calls that need a player.
 */
using System.Text.Json;
using Tavik.Protocol;

namespace Tavik.Platform;

/// <summary>The backend over HTTP. Script calls go out one at a time, so that a late reply cannot overwrite a newer balance.</summary>
public sealed class BackendClient(IHttp http, Uri server) : IBackendClient
{
    /// <summary>How long an unanswered script call is sent again. Its request id makes that safe.</summary>
    public const int PatienceSeconds = 30;

    const int RetryMilliseconds = 1000;

    /// <summary>
    /// The call in progress stays at the head until its callback has returned, so IsBusy covers it
    /// too.
    /// </summary>
    readonly Queue<Func<Task>> scriptCalls = new();
    string? ticket;

    public string TitleId { get; set; } = "";

    public bool IsLoggedIn => ticket is not null;

    public bool IsBusy => scriptCalls.Count > 0;

    public void Send<TRequest, TResult>(string operation, TRequest request, Action<TResult> onResult, Action<BackendError> onError)
    {
        var script = request as ExecuteServerScriptRequest;
        // The body is written here, once, so each resend carries the same request id and later
        // changes to the request have no effect.
        var message = new HttpRequest(new(server, Routes.Client + operation))
        {
            JsonBody = script is null ? WireJson.WriteBytes(request) : WireJson.WriteBytes(script with { requestId = NewId() }),
            Bearer = request is LoginRequest ? null : ticket,
        };

        if (script is null)
            World.Current.Spawn(async () => Deliver(await http.Send(message), onResult, onError));
        else
            Enqueue(async () => Deliver(await SendUntilAnswered(message), onResult, onError));
    }

    /// <summary>Asks one of the server's side services as the logged-in player. None on any failure.</summary>
    internal async Task<TResult?> Post<TRequest, TResult>(string path, TRequest request) where TResult : class
    {
        // Bypasses the script queue and is sent once, without retries.
        var reply = await http.Send(new(new(server, path)) { JsonBody = WireJson.WriteBytes(request), Bearer = ticket });
        return Read<TResult>(reply, out var result) is null ? result : null;
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    void Enqueue(Func<Task> call)
    {
        scriptCalls.Enqueue(call);
        // A count of 1 means nothing was running. With A in progress, B makes the count 2 and
        // waits for RunFirstCall to start it.
        if (scriptCalls.Count == 1)
            World.Current.Spawn(RunFirstCall);
    }

    async Task RunFirstCall()
    {
        try
        {
            await scriptCalls.Peek()();
        }
        finally
        {
            // In a finally block, so a callback that throws cannot leave its call at the head and
            // block the queue.
            scriptCalls.Dequeue();
            if (scriptCalls.Count > 0)
                World.Current.Spawn(RunFirstCall);
        }
    }

    async Task<HttpReply> SendUntilAnswered(HttpRequest message)
    {
        var deadline = Time.Unscaled + PatienceSeconds;
        while (true)
        {
            var reply = await http.Send(message);
            // Any HTTP status, even 500, counts as an answer. The deadline is checked after an
            // attempt, so one begun at second 29 still runs to its end.
            if (!reply.IsNetworkFailure || Time.Unscaled >= deadline)
                return reply;
            await Time.Delay(RetryMilliseconds);
        }
    }

    void Deliver<TResult>(HttpReply reply, Action<TResult> onResult, Action<BackendError> onError)
    {
        if (Read<TResult>(reply, out var result) is { } error)
        {
            onError(error);
            return;
        }

        // The ticket is stored before the callback, which can then send requests as the logged-in
        // player.
        if (result is LoginResult login)
            ticket = login.sessionTicket;
        onResult(result);
    }

    /// <summary>
    /// Returns null on success. An error sent by the server wins over the generic one; a body that
    /// is not valid JSON, such as a proxy's HTML page, ends as Unreadable.
    /// </summary>
    internal static BackendError? Read<TResult>(HttpReply reply, out TResult result)
    {
        result = default!;
        if (reply.IsNetworkFailure)
            return new() { code = ErrorCodes.ConnectionError, message = "The backend did not answer." };

        try
        {
            var envelope = WireJson.Read<ResponseEnvelope>(reply.Body);
            if (envelope.error is not null || !reply.IsSuccess || envelope.data is not { } data)
                return envelope.error ?? Unreadable(reply);
            result = WireJson.Read<TResult>(data);
            return null;
        }
        catch (JsonException)
        {
            return Unreadable(reply);
        }
    }

    static BackendError Unreadable(HttpReply reply) =>
        new() { code = ErrorCodes.ServiceUnavailable, message = $"The backend's answer (HTTP {reply.Status}) could not be read." };
}
