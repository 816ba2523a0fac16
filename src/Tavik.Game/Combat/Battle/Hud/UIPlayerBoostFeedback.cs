using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>The badge of the pet's boost. A hit of its kind knocks it off, and the pet puts it back.</summary>
public sealed class UIPlayerBoostFeedback : SceneSingleton<UIPlayerBoostFeedback>
{
    /// <summary>For the four boosting move types, in their order.</summary>
    public required IReadOnlyList<Sprite> _boostBackgroundSprites;
    public required Image _boostBackground;
    public required Label _boostValue;

    MoveType _boostType;

    public void ConfigFeedback(int tValue, MoveType tMoveType)
    {
        _boostType = tMoveType;
        _boostValue.Text = $"+{tValue}";
        if (tMoveType is not (MoveType.Heal or MoveType.GoldBoost))
            _boostBackground.Sprite = _boostBackgroundSprites[(int)tMoveType - 1];
    }

    public void ChangeFeedbackState(bool aState) => _boostBackground.Active = aState;

    public bool IsFeedbackActive() => _boostBackground.Active;

    public MoveType GetBoostType() => _boostType;

    /// <summary>Hides the badge if it is of this type.</summary>
    public void Spend(MoveType type)
    {
        if (_boostType == type)
            ChangeFeedbackState(false);
    }

    protected override void OnDisable() => ChangeFeedbackState(false);
}
