/*
 * Shows one blow as a number over the fighter it hit: each call dresses the same burst, text and
 * tag anew, then fires the animator trigger. The two sealed subclasses add only a type of their
 * own, which gives enemy and player separate singletons.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>The number that leaps off a fighter who is struck.</summary>
public abstract class DamageFeedback<T> : SceneSingleton<T> where T : DamageFeedback<T>
{
    public const string Trigger = "ShowDamage";

    public required Image _damageBackgroundImage;
    public required Sprite _physicalSprite;
    public required Sprite _magicalSprite;
    public required Label _damageFeedbackText;

    /// <summary>Shown beside a 0.</summary>
    public required Node _blockedTag;

    public void ShowDamageFeedback(int aDamage, CConstants.DamageTypes aDamageType)
    {
        _damageBackgroundImage.Sprite = aDamageType == CConstants.DamageTypes.MAGICAL ? _magicalSprite : _physicalSprite;
        // The widgets are reused, so both states are written on each blow.
        _damageBackgroundImage.Greyed = _blockedTag.Active = aDamage == 0;
        _damageFeedbackText.Text = GetFormattedNumber(aDamage);
        Node.Get<Animator>().SetTrigger(Trigger);
    }
}

public sealed class UIEnemyDamageFeedback : DamageFeedback<UIEnemyDamageFeedback>;

public sealed class UIPlayerDamageFeedback : DamageFeedback<UIPlayerDamageFeedback>;
