using Tavik.Protocol;

namespace Tavik.Platform;

/// <summary>The client of the game's backend.</summary>
public interface IBackendClient
{
    /// <summary>Names the game to the backend.</summary>
    string TitleId { get; set; }

    bool IsLoggedIn { get; }

    /// <summary>Whether a script call has not been answered yet.</summary>
    bool IsBusy { get; }

    /// <summary>Sends one of the <see cref="Operations"/>. The request is read at once; one callback follows on the main loop.</summary>
    void Send<TRequest, TResult>(string operation, TRequest request, Action<TResult> onResult, Action<BackendError> onError);
}
