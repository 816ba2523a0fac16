namespace Tavik.Server;

/// <summary>The whole backend, without a network: a request goes in and its answer comes out. Any thread may call it.</summary>
public sealed class TavikBackend : IDisposable
{
    public const int MaxBodyBytes = 64 * 1024;

    readonly Realm realm;
    readonly Router router;

    TavikBackend(Realm realm)
    {
        this.realm = realm;
        router = new Router(realm);
        Operator = new Operator(realm);
    }

    /// <summary>Direct access for whoever runs this process. No request reaches it.</summary>
    public Operator Operator { get; }

    /// <param name="seed">Makes the rules' random draws repeatable. Secrets never come from it.</param>
    /// <exception cref="ContentException">The content fails its check.</exception>
    public static TavikBackend Open(BackendOptions options, TimeProvider? time = null, int? seed = null) =>
        new(new Realm(options, time ?? TimeProvider.System, seed));

    /// <param name="bearer">The session ticket alone, without the word "Bearer".</param>
    /// <param name="origin">The scheme, host and port that the caller used, for the addresses of pictures.</param>
    public BackendResponse Handle(
        string method, string pathAndQuery, string? bearer = null, ReadOnlyMemory<byte> body = default, string origin = "http://localhost")
    {
        var parts = pathAndQuery.Split('?', 2);
        try
        {
            return router.Answer(method, new Request(parts[0], parts.ElementAtOrDefault(1) ?? "", bearer, body, origin));
        }
        catch (ApiError error)
        {
            return BackendResponse.Failure(error);
        }
        catch (Exception error)
        {
            // The query may hold an ID token, so only the path is logged.
            realm.Log.LogError(error, "{Path} failed", parts[0]);
            return BackendResponse.Failure(new ApiError(ErrorCodes.InternalError, "The server failed."));
        }
    }

    public void Dispose() => realm.Database.Dispose();
}
