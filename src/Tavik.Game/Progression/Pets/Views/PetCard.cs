namespace Tavik.Game;

/// <summary>The layout of a pet on offer: its portrait, its level, what the offer gives it and where its experience stands.</summary>
public static class PetCard
{
    /// <summary>A blank view that carries a <see cref="CPetCardTemplate"/>.</summary>
    public static Widget Create(float width)
    {
        var side = width * 0.8f;
        var view = new Widget("Pet on offer").Sized(width, width * 1.45f).Holding(
            Ui.Rays(width * 1.2f, Color.White.WithAlpha(0.35f)).Top(-width * 0.15f),
            Ui.Glow(width, Color.White).Top(-width * 0.05f),
            Ui.Icon(null, side).Top(0).As(out var portrait),
            PetViews.LevelBadge(width * 0.3f).TopLeft(0, 0).As(out var badge),
            Ui.Text("", Fonts.Body.Sized(width * 0.14f).Colored(Hue.Green.Light)).Wide(width * 0.36f, -width * 0.05f).Top(side)
                .Named("Gives").As(out var gives),
            new Meter(width * 0.76f, width * 0.17f).Bottom(0, width * 0.06f).As(out var exp));
        return view.With(new CPetCardTemplate { _artWork = portrait, _levelText = badge.Label, _gives = gives, _cardsSlider = exp });
    }
}
