namespace Tavik.Art;

/// <summary>A prize that comes out of a box face down and turns over, a delay after each time that it is shown.</summary>
public sealed class PrizeCard : Widget
{
    const int Epic = 3;

    readonly CardFace face;
    readonly Image back;
    readonly Image backdrop;
    readonly Label quantity;
    readonly Widget turner;
    readonly Burst sparks;
    int rarity;

    public PrizeCard(float width, float delay) : base("Prize")
    {
        face = new(width);
        Size = face.Size;
        backdrop = face.Insert(1, new Image().Wide(width, width * 0.02f).Top(width * 0.02f));
        quantity = face.Foot.Add(Ui.Text("", Fonts.Title.Sized(width * 0.17f)).At(0, -width * 0.008f));
        back = new Image(CardSkin.Back).Fill();
        turner = Add(new Widget().Fill().Holding(face, back));
        sparks = Add(Burst.Sparks(width * 1.2f));
        this.WhenShown(_ => TurnOver(delay));
    }

    public void Show(string title, Sprite artwork, int rarity, string amount)
    {
        face.Show(title, artwork, this.rarity = rarity);

        // A pet or a heap of gold brings no background, and must stand clear of the frame.
        var margin = Size.X * (artwork is ModelSprite or { NaturalSize: not null } ? 0.11f : 0.033f);
        face.Artwork.Wide(Size.X * 1.04f - margin * 2.3f, margin).Top(margin * 0.9f);
        (backdrop.Sprite, quantity.Text) = (Skin.Showcase(Hue.OfRarity(rarity)), amount);
    }

    void TurnOver(float delay)
    {
        (back.Active, face.Active, sparks.Active) = (true, false, false);
        turner.Scale = Vector3.One;
        this.Animate().Then(delay)
            .Over(0.1f, t => turner.Scale = new(1 - t, 1 + 0.12f * t, 1), Ease.In).Then()
            .Call(() =>
            {
                (back.Active, face.Active, sparks.Active) = (false, true, true);
                Audio.Play(Sfx.CardFlip);
                Audio.Play(rarity >= Epic ? Sfx.Reward : Sfx.Sparkle);
            })
            .Over(0.25f, t => turner.Scale = new(t, 1.12f - 0.12f * t, 1), Ease.OutBack);
    }
}
