namespace Tavik.Platform;

/// <summary>The desktop's ad network: it has one clip, the game's own, and is ready whenever that is not playing.</summary>
public sealed class HouseAdService : IAdService
{
    bool initialised;
    HouseAd? playing;

    public void Initialize(string gameId, bool testMode) => initialised = true;

    public bool IsReady(string placementId) => initialised && !playing.IsAlive();

    public void Show(string placementId, Action<ShowResult> onResult)
    {
        if (IsReady(placementId) && World.Current.Scenes.Active is { } scene)
            playing = scene.Add(new HouseAd(onResult));
        else
            onResult(ShowResult.Failed);
    }
}
