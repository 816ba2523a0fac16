/*
 * Keeps the enemy's health and everything that shows it. Born must come first for each enemy,
 * because it fetches the slider and the text that later updates write to. DoDamage then takes a
 * blow through event, floating number, boost badge and health bar, and starts the death when
 * nothing is left.
 */
using static Kelmora.Utils.Utils;
using DamageTypes = Tavik.Game.CConstants.DamageTypes;
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>The health of the enemy in battle.</summary>
public sealed class CEnemyHealth : SceneSingleton<CEnemyHealth>
{
    public int _maxHealth;
    public int _actualHealth;
    public bool _isDead;

    Slider _healthSlider = null!;
    Label _healthText = null!;

    /// <summary>An attack has landed, even one that was blocked.</summary>
    public event Action<int, DamageTypes>? Struck;

    public int GetActualHealth() => _actualHealth;

    public bool IsDead() => _isDead;

    public void Born(int tMaxHealth)
    {
        (_healthSlider, _healthText) = (UIEnemyHPStatus._instance.GetSlider(), UIEnemyHPStatus._instance.GetHealthText());
        // The maximum is set before the value, so the bar has the new enemy's range when it is
        // filled.
        _healthSlider.MaxValue = _maxHealth = _actualHealth = tMaxHealth;
        _isDead = false;
        UpdateHealthUI();
    }

    public void UpdateHealthUI()
    {
        _healthSlider.Value = _actualHealth;
        _healthText.Text = GetFormattedNumber((int)MathF.Round(_healthSlider.Value));
    }

    public void DoDamage(int aDamage, DamageTypes aDamageType)
    {
        if (aDamage > 0)
        {
            CCameraShake._instance.DoEventShake();
            CCombatEnemy._instance.ReceiveHit();
        }

        Struck?.Invoke(aDamage, aDamageType);
        UIEnemyDamageFeedback._instance.ShowDamageFeedback(aDamage, aDamageType);
        // A hit uses up the pet's boost of its own kind even when it deals 0, and leaves the other
        // kind alone.
        UIPlayerBoostFeedback._instance.Spend(aDamageType == DamageTypes.MAGICAL ? MoveType.MagicAttack : MoveType.PhysicalAttack);
        _actualHealth -= aDamage;
        UpdateHealthUI();
        // A blow of 25 on 10 health leaves -15, which counts as dead just as 0 does. The flag
        // keeps a further blow from starting the death twice.
        if (_isDead || _actualHealth > 0)
            return;
        Die();
        _isDead = true;
    }

    public void Die()
    {
        CCameraShake._instance.DoEventShake();
        Audio.Play(Sfx.EnemyDeath);
        CCombatEnemy._instance.Die();
    }

    public void HealEnemy(int aHealValue)
    {
        _actualHealth = Math.Min(_maxHealth, _actualHealth + aHealValue);
        UpdateHealthUI();
    }
}
