namespace Tavik.Game;

/// <summary>The layout of a pet shown as a card.</summary>
public static class PetCard
{
    /// <summary>A blank card that carries a <see cref="CPetCardTemplate"/>.</summary>
    public static Widget Create(float width)
    {
        var face = new CardFace(width);
        face.LevelBadge.Active = true;
        face.Artwork.Sized(width * 0.8f).Top(width * 0.08f);
        face.Insert(1, Ui.Glow(width * 0.95f, Color.White).Top(width * 0.02f));
        var exp = face.Foot.Add(new Meter(width * 0.76f, width * 0.17f).At(width * 0.04f, 0));
        return face.With(new CPetCardTemplate { _face = face, _cardsSlider = exp });
    }
}
