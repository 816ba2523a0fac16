namespace Tavik.Game;

/// <summary>The number above the token: the steps that it has left to walk.</summary>
public sealed class CSelectedNumberFeedback : SceneSingleton<CSelectedNumberFeedback>
{
    public required Label _text;

    public void UpdateSteps(int aSteps)
    {
        _text.Active = false;
        if (aSteps <= 0)
            return;
        _text.Text = $"{aSteps}";
        _text.Active = true;
    }
}
