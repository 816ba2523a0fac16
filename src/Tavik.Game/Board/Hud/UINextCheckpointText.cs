namespace Tavik.Game;

/// <summary>Says how far it is to the next checkpoint.</summary>
public sealed class UINextCheckpointText : SceneSingleton<UINextCheckpointText>
{
    public required Label _text;

    public void UpdateText(int aStepsToCheckpoint) =>
        _text.Text = PlayerProfile.TutorialFinished ? $"Next in: <color=yellow>{aStepsToCheckpoint}</color>" : "";
}
