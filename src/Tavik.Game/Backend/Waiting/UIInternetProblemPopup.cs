namespace Tavik.Game;

/// <summary>Takes over from a wait that has gone on too long. Its only way out restarts the game.</summary>
public sealed class UIInternetProblemPopup : SceneSingleton<UIInternetProblemPopup>
{
    public required Node _internetProblemPopup;

    public void ShowPopup() => _internetProblemPopup.Active = true;

    public void RestartScene() => MyProfile.RestartGame();
}
