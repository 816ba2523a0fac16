namespace Tavik.Game;

/// <summary>What is on the screen while turns are played: the two health plates, the boost badge and the slot machine.</summary>
sealed class BattleHud
{
    readonly HealthPlate enemy = new("Enemy health", Hue.Red, side: 1);
    readonly Widget machine;

    public BattleHud()
    {
        Hero.Portrait.Sprite = Portraits.Hero(Mood.Fierce);
        Hero.Caption.Plain().WhenShown(name => name.Text = PlayerProfile.name is "" ? "Hero" : PlayerProfile.name);
        Root = new Widget("Battle HUD").Fill().Hidden().Holding(
            new Widget("Health plates").Wide(170, 14).Top(36).Holding(Hero.Left(), enemy.Right()).SlidingIn(-260),
            BoostBadge(),
            SlotMachineTemplate.Create().SlidingIn(820).As(out machine));
    }

    public Widget Root { get; }

    public HealthPlate Hero { get; } = new("Hero health", Hue.Green, side: -1);

    public UIEnemyHPStatus CreateEnemyStatus() =>
        new() { _healthSlider = enemy.Bar, _healthText = enemy.Number, _nameText = enemy.Caption, _enemyImage = enemy.Portrait };

    /// <summary>Takes the slot machine away, or it would spin on for a fallen hero until the game-over panel comes.</summary>
    public void ShowDefeat()
    {
        Hero.Portrait.Sprite = Portraits.Hero(Mood.Out);
        machine.Animate().Then(0.3f).MoveTo(machine.Position + Vector3.UnitY * 900, 0.45f, Ease.InBack).ThenHide();
    }

    static Widget BoostBadge() => new Widget("Boost").TopLeft(94, 280).Holding(
        Ui.Icon(null, 110).Named("Boost badge").Hidden().PoppingIn().As(out var badge).Holding(
            Ui.Text("", Fonts.Heading.Colored(Hue.Green.Light), TextAlign.Left).Sized(160, 70).Left(112).As(out var value)))
        .With(new UIPlayerBoostFeedback
        {
            _boostBackground = badge,
            _boostValue = value,
            _boostBackgroundSprites = [Icons.PhysicalAttack, Icons.PhysicalDefense, Icons.MagicAttack, Icons.MagicDefense],
        });
}
