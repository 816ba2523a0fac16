namespace Tavik.Game;

/// <summary>A die without physics, which flickers through numbers until it is told which one to show.</summary>
public sealed class CDice : Component
{
    public required Label _text;
    public required Node _effect;
    public required Node _rollSound;

    Sequence? rolling;

    public void ShowSelectedNumber(string aSelectedNumber)
    {
        _rollSound.Active = false;
        _effect.Reactivate();
        rolling?.Stop();
        _text.Text = aSelectedNumber;
        After(1.6f, DeactivateDice);
    }

    public void DeactivateDice() => _effect.Active = Node.Active = false;

    protected override void OnEnable()
    {
        _effect.Active = _rollSound.Active = true;
        rolling = Every(0.1f, () => _text.Text = $"{Rng.Cosmetic.Range(1, 13)}");
    }
}
