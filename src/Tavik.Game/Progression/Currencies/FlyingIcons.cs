/*
 * Maps each counter type to the look of its flying icons: how many, how far they scatter, and
 * their sprites, tint and sound. UICurrencyAnimation calls Of when it first creates an animation
 * for a counter and kind, then reuses that animation. Gained dresses the icons of an addition,
 * Lost the single icon of a subtraction.
 */
namespace Tavik.Game;

/// <summary>What flies to a counter when it grows, and what sinks from it when it shrinks.</summary>
sealed record FlyingIcons(int Count, float SpawnRadius, Sprite Gained, string Sound)
{
    /// <summary>
    /// Starts out equal to Gained, so a type sets it only when its loss needs another sprite.
    /// </summary>
    public Sprite Lost { get; init; } = Gained;

    public Color Tint { get; init; } = Color.White;

    public static FlyingIcons Of(TopBarButtonType type)
    {
        var (sprites, colors) = (AssetManager.Instance.sprites, AssetManager.Instance.colors);
        return type switch
        {
            TopBarButtonType.Stars => new(1, 0, sprites.starIcon, Sfx.StarPop),
            TopBarButtonType.SC => new(8, 450, sprites.scIcon, Sfx.CoinShower) { Tint = colors.iconSC },
            TopBarButtonType.HC => new(8, 450, sprites.hcIcon, Sfx.Gem) { Tint = colors.iconHC },
            TopBarButtonType.Steps => new(1, 1, sprites.stepIcon, Sfx.StarPop),
            TopBarButtonType.HP => new(1, 1, sprites.hpIcon, Sfx.Sparkle),
            TopBarButtonType.Shield => new(1, 1, sprites.shieldIcon, Sfx.Sparkle),
            TopBarButtonType.Card => new(3, 200, sprites.cardIcon, Sfx.CardFlip) { Lost = sprites.shieldIcon },
            _ => new(6, 400, sprites.diceIcon, Sfx.Sparkle) { Lost = sprites.shieldIcon },
        };
    }
}
