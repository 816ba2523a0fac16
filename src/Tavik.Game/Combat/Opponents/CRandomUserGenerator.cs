/*
 * Keeps an opponent's name and picture at hand. OnStart picks a pair from the offline lists and
 * then asks the web service for a person; a usable reply replaces the name at once, and a second
 * request fetches the picture. Later requests should go through TryToReloadInfo, which drops them
 * while a reload is running or has only just ended.
 */
using System.Text.Json;

namespace Tavik.Game;

/// <summary>Holds the made-up person whom the next invasion or steal will show.</summary>
public sealed class CRandomUserGenerator : SceneSingleton<CRandomUserGenerator>
{
    const int MostReplyBytes = 16 << 10;
    const int MostPictureBytes = 256 << 10;

    public required Uri _host;
    public bool _isReloadingData;
    public string _name = "";
    public string _thumbnailImageURL = "";
    public Sprite? _thumbnailSprite;
    /// <summary>
    /// Paired by position with _offlineProfileNames, so it needs at least as many entries.
    /// </summary>
    public required IReadOnlyList<Sprite> _offlineUserImages;
    public required IReadOnlyList<string> _offlineProfileNames;

    public string GetProfileName() => _name;

    public Sprite? GetThumbnailSprite() => _thumbnailSprite;

    public void TryToReloadInfo()
    {
        if (!_isReloadingData)
            Run(ReloadRandomUserPictureURL());
    }

    public IEnumerator<Wait> ReloadRandomUserPictureURL()
    {
        _isReloadingData = true;
        HttpReply? reply = null;
        Spawn(async () => reply = await Get(new(_host, Routes.RandomUser + "?inc=picture,name"), MostReplyBytes));
        // A coroutine cannot await, so the spawned task leaves its reply in the local and this
        // polls for it each time.
        yield return Wait.Until(() => reply is not null);

        if (ReadPerson(reply!) is { } person)
        {
            (_name, _thumbnailImageURL) = (person.name.first, person.picture.thumbnail);
            // Until the download succeeds, the earlier picture stays in place.
            Spawn(DownloadThumbnail);
        }
        else
        {
            Log.Warning("Server error");
            PickOfflineIdentity();
        }

        // The flag stays up for five more seconds, which spaces out the requests to the service.
        yield return Wait.Seconds(5);
        _isReloadingData = false;
    }

    public async Task DownloadThumbnail()
    {
        // An address that is not absolute http or https is never requested; it counts as a network
        // failure and ends in the warning below.
        var reply = Uri.TryCreate(_thumbnailImageURL, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? await Get(address, MostPictureBytes)
            : HttpReply.NetworkFailure;
        if (reply.IsSuccess && Sprite.Decode(reply.Body) is { } picture)
            _thumbnailSprite = picture;
        else
            Log.Warning($"The opponent's picture could not be loaded (status {reply.Status})");
    }

    // Somebody is at hand from the start, in case an event resumes before the service has answered.
    protected override void OnStart()
    {
        PickOfflineIdentity();
        TryToReloadInfo();
    }

    static Task<HttpReply> Get(Uri address, int mostBytes) => Services.Get<IHttp>().Send(new(address) { MaxReplyBytes = mostBytes });

    static RandomUserResult? ReadPerson(HttpReply reply)
    {
        try
        {
            // Takes the first result, and only if its first name is not empty. A failed request,
            // an empty list and malformed JSON all give null, so the caller has one case to
            // handle.
            return reply.IsSuccess && WireJson.Read<RandomUserResults>(reply.Body).results is [{ name.first.Length: > 0 } first, ..]
                ? first
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void PickOfflineIdentity()
    {
        var i = Rng.Cosmetic.Range(0, _offlineProfileNames.Count);
        (_name, _thumbnailSprite) = (_offlineProfileNames[i], _offlineUserImages[i]);
    }
}
