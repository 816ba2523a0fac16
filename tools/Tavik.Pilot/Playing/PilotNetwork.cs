using System.Text;
using System.Text.Json.Nodes;
using Tavik.Platform;

namespace Tavik.Piloting;

/// <summary>Carries the game's requests to the server's code on the manual clock, and mistreats them to order.</summary>
public sealed class PilotNetwork(PilotServer server) : IHttp
{
    static readonly int TimeoutFrames = (int)HttpRequest.Timeout.TotalSeconds * Time.StepsPerSecond;

    readonly PriorityQueue<Action, (long Frame, long Order)> travelling = new();
    long frame;
    long order;

    /// <summary>Seconds from a request to its reply.</summary>
    public float Latency { get; set; }

    /// <summary>Refuses every connection, as when the server is stopped.</summary>
    public bool Offline { get; set; }

    /// <summary>Decides what becomes of each call.</summary>
    public Func<Call, Fate>? Meddle { get; set; }

    /// <summary>Gives a reply in the server's place, or none to let the server answer.</summary>
    public Func<Call, HttpReply?>? Script { get; set; }

    /// <summary>A call was sent.</summary>
    public event Action<Call>? Sent;

    /// <summary>The server has carried a call out; its reply is still on the way.</summary>
    public event Action<Call>? Served;

    /// <summary>How often each function, operation or page has been asked for.</summary>
    public Dictionary<string, int> Counts { get; } = [];

    /// <summary>The server's answer to each script call that it has refused. Honest play leaves this empty.</summary>
    public List<string> Refusals { get; } = [];

    public bool IsIdle => travelling.Count == 0;

    public int CountOf(string name) => Counts.GetValueOrDefault(name);

    public Task<HttpReply> Send(HttpRequest request)
    {
        var call = new Call(request);
        var reply = new TaskCompletionSource<HttpReply>();
        Counts[call.Name] = CountOf(call.Name) + 1;
        Sent?.Invoke(call);
        var fate = Offline ? Fate.Refuse : Meddle?.Invoke(call) ?? Fate.Deliver;
        var oneWay = Math.Max(1, (int)(Latency * Time.StepsPerSecond / 2));
        if (fate is Fate.Deliver or Fate.LoseReply)
            After(oneWay, Serve);
        if (fate != Fate.Deliver)
            After(fate == Fate.Refuse ? 1 : TimeoutFrames, () => reply.SetResult(HttpReply.NetworkFailure));
        return reply.Task;

        void Serve()
        {
            var answer = Script?.Invoke(call) ?? Ask(call);
            Served?.Invoke(call);
            if (fate == Fate.Deliver)
                After(oneWay, () => reply.SetResult(answer.Body.Length > request.MaxReplyBytes ? HttpReply.NetworkFailure : answer));
        }
    }

    internal void Advance()
    {
        frame++;
        while (travelling.TryPeek(out _, out var due) && due.Frame <= frame)
            travelling.Dequeue()();
    }

    /// <summary>Loses whatever is on the way, as the death of the game does.</summary>
    internal void Cut() => travelling.Clear();

    HttpReply Ask(Call call)
    {
        var answer = server.Answer(call.Request);
        if (answer.Body.AsSpan().IndexOf("\"success\":false"u8) >= 0 && !IsVerdictForThePlayer(call, answer))
            Refusals.Add($"{call.Name}: {Encoding.UTF8.GetString(answer.Body)}");
        return answer;
    }

    // A typed name may be taken, too short or too long, and a deal may run out between the tap that shows it and the one that
    // buys it, as when the clock jumps: that is the server's answer to the player, not a fault of the game.
    static bool IsVerdictForThePlayer(Call call, HttpReply answer) => call.Name switch
    {
        "changePlayerName" => answer.Body.AsSpan().IndexOf("\"status\":\"Name"u8) >= 0,
        "consumePlayerDeal" => answer.Body.AsSpan().IndexOf("\"errorCode\":\"DealExpired\""u8) >= 0,
        _ => false,
    };

    void After(int frames, Action action) => travelling.Enqueue(action, (frame + frames, order++));
}

public enum Fate { Deliver, Refuse, LoseRequest, LoseReply }

/// <summary>A request, named after its script function or else the end of its path.</summary>
public sealed class Call
{
    public Call(HttpRequest request)
    {
        Request = request;
        Body = request.JsonBody is { } body ? JsonNode.Parse(body) : null;
        Name = (string?)Body?["functionName"] ?? request.Address.Segments[^1];
    }

    public HttpRequest Request { get; }

    public JsonNode? Body { get; }

    public string Name { get; }
}
