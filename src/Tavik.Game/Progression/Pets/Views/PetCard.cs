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
        var exp = face.Foot.Add(new Meter(width * 0.76f, width * 0.17f).At(width * 0.04f, 0));
        return face.With(new CPetCardTemplate { _face = face, _cardsSlider = exp });
    }
}
