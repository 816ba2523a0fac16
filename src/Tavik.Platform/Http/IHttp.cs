using System.Text;

namespace Tavik.Platform;

/// <summary>Plain HTTP. It never throws: a request that got no whole answer has a reply with status 0.</summary>
public interface IHttp
{
    Task<HttpReply> Send(HttpRequest request);
}

/// <summary>A GET, or a POST of JSON when it has a body.</summary>
public sealed record HttpRequest(Uri Address)
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public byte[]? JsonBody { get; init; }

    public string? Bearer { get; init; }

    /// <summary>A longer answer counts as a network failure.</summary>
    public int MaxReplyBytes { get; init; } = 4 << 20;

    // The generated text would show the bearer, and the query may hold a token.
    public override string ToString() => Address.GetLeftPart(UriPartial.Path);
}

public sealed record HttpReply(int Status, byte[] Body)
{
    public static HttpReply NetworkFailure { get; } = new(0, []);

    public bool IsNetworkFailure => Status == 0;

    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
