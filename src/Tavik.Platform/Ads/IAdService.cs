namespace Tavik.Platform;

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>A network that serves rewarded videos.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placementId);

    /// <summary>Shows a video. The result arrives on the main loop once the video has closed.</summary>
    void Show(string placementId, Action<ShowResult> onResult);
}
