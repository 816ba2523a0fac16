namespace Tavik.Game;

/// <summary>The number that rises from the hero when the pet helps.</summary>
public sealed class UIPetSkillFeedback : SceneSingleton<UIPetSkillFeedback>
{
    public const string Trigger = "ShowSkillFeedback";

    public required Label _effectFeedbackText;

    /// <summary>By move type.</summary>
    public required IReadOnlyList<Sprite> _skillBackgroundsSprites;
    public required Image _background;

    public void ShowSkillFeedback(int aQuantity, CPetData.MoveType tMoveType)
    {
        if (tMoveType != CPetData.MoveType.GoldBoost)
            _background.Sprite = _skillBackgroundsSprites[(int)tMoveType];
        _effectFeedbackText.Text = $"+{aQuantity}";
        Node.Get<Animator>().SetTrigger(Trigger);
    }
}
