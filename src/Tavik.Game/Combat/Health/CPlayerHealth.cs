/*
 * Keeps the hero's current and maximum health and mirrors them on two bars. Both values come from
 * PlayerProfile on registration and again on start; damage and battle heals then change only the
 * local field, so each change must be followed by UpdateHealthUI or ShowOn to be seen. DoDamage is
 * the way to death: it subtracts, redraws and calls Die the first time that health is 0 or less.
 */
using static Kelmora.Utils.Utils;
using DamageTypes = Tavik.Game.CConstants.DamageTypes;
using MoveType = Tavik.Game.CPetData.MoveType;

namespace Tavik.Game;

/// <summary>The hero's health, on the board and in battle. Death is final for the scene, which is then loaded anew.</summary>
public sealed partial class CPlayerHealth : SceneSingleton<CPlayerHealth>
{
    /// <summary>
    /// Both constants index _healthSliders and _healthTexts, which must therefore list their bars
    /// in the same order.
    /// </summary>
    const int BeforeRewardBar = 0;
    const int CurrentBar = 1;

    public int _maxHealth;

    /// <summary>The killing blow may take it below 0.</summary>
    public int _actualHealth;
    public bool _isDead;
    public required Slider[] _healthSliders;
    public required Label[] _healthTexts;
    public required Node _deathParticles;

    public delegate void OnPlayerDieCallback();

    public event OnPlayerDieCallback? OnPlayerDieListeners;

    /// <summary>An attack has landed, even one that was blocked.</summary>
    public event Action<int, DamageTypes>? Struck;

    public bool IsFullHealth() => _actualHealth == _maxHealth;

    public int GetActualHealth() => _actualHealth;

    public bool IsDead() => _isDead;

    public void LoadHealthStats()
    {
        ReadHealth();
        UpdateHealthUI(false);
    }

    public void UpdateHealthUI(bool aAnimate)
    {
        if (_actualHealth < 0)
            ShowOn(BeforeRewardBar);
        else
            UITopBar.Existing?.OnRefreshButton(TopBarButtonType.HP, aAnimate);
        ShowOn(CurrentBar);
    }

    /// <summary>The heal of a battle's reward, which may also have raised the maximum.</summary>
    public void LocalHealPlayer(int aHealValue)
    {
        // Drawn before the heal, so this bar keeps the old health beside the new one. With 40
        // health, a heal of 30 and a maximum raised to 120, it shows 40 and the current bar 70.
        ShowOn(BeforeRewardBar);
        ReadMaximum();
        _actualHealth = Math.Min(_maxHealth, _actualHealth + aHealValue);
        UpdateHealthUI(true);
    }

    public void BattlePlayerHeal(int aHealValue)
    {
        _actualHealth = Math.Min(_maxHealth, _actualHealth + aHealValue);
        ShowOn(CurrentBar);
    }

    public void HealthMaxPlayer(bool aAnimate)
    {
        _actualHealth = _maxHealth;
        UpdateHealthUI(aAnimate);
    }

    public void HealPlayerByNode() => Spawn(async () =>
    {
        // Noted before the await, since the throw number can move on before the reply comes.
        var turn = CPlayerMovement._throwNumber;
        if (await ServerCalls.HealPlayerByNode().OrNone() is not { success: true } reply)
            return;
        _actualHealth = reply.healthInfo.actualHealth;
        CPlayerMovement.CloseCoinWindow(turn);
        UpdateHealthUI(true);
        PlayerProfile.dailyMissionsInfo = reply.dailyMissionsInfo;
    });

    public void DoDamage(int aDamage, DamageTypes aDamageType)
    {
        // A blocked attack arrives as 0: no shake and no hit, but it is still reported and still
        // spends the defence boost below.
        if (aDamage > 0)
        {
            CCameraShake._instance.DoEventShake();
            CCombatPlayer._instance.ReceiveHit();
        }

        Struck?.Invoke(aDamage, aDamageType);
        UIPlayerDamageFeedback._instance.ShowDamageFeedback(aDamage, aDamageType);
        UIPlayerBoostFeedback._instance.Spend(aDamageType == DamageTypes.MAGICAL ? MoveType.MagicDefense : MoveType.PhysicalDefense);
        _actualHealth -= aDamage;
        UpdateHealthUI(false);
        // Exactly 0 is death: 5 health less 5 damage goes on to Die. The flag keeps later hits
        // from starting a second revival.
        if (_isDead || _actualHealth > 0)
            return;
        Die();
        _isDead = true;
    }

    // The top bar asks for the health as soon as it is created, which is before anything has started.
    protected override void OnRegistered() => ReadHealth();

    protected override void OnStart() => LoadHealthStats();

    void ReadHealth()
    {
        ReadMaximum();
        // A stored health of 0 or less is read as full, so with a maximum of 120 the hero starts
        // at 120.
        _actualHealth = PlayerProfile.healthInfo.actualHealth > 0 ? PlayerProfile.healthInfo.actualHealth : _maxHealth;
    }

    void ReadMaximum()
    {
        _maxHealth = PlayerProfile.healthInfo.maxHealth;
        foreach (var bar in _healthSliders)
            bar.MaxValue = _maxHealth;
    }

    void ShowOn(int bar)
    {
        _healthSliders[bar].Value = _actualHealth;
        // The text is taken from the slider and not from the field, so number and bar agree.
        _healthTexts[bar].Text = GetFormattedNumber((int)MathF.Round(_healthSliders[bar].Value));
    }
}
