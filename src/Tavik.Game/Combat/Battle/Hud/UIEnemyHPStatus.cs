namespace Tavik.Game;

/// <summary>The enemy's plate in the HUD, which each new enemy fills in.</summary>
public sealed class UIEnemyHPStatus : SceneSingleton<UIEnemyHPStatus>
{
    public required Slider _healthSlider;
    public required Label _healthText;
    public required Label _nameText;
    public required Image _enemyImage;

    public Slider GetSlider() => _healthSlider;

    public Label GetHealthText() => _healthText;

    public Label GetNameText() => _nameText;

    public Image GetEnemyImage() => _enemyImage;
}
