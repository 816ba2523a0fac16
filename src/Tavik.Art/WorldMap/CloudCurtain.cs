/*
 * Slides two mirrored banks of cloud towards the middle as Cover rises; FlightShow sets Cover anew
 * in each frame.
 */
namespace Tavik.Art;

/// <summary>Two banks of cloud that close over the screen to hide a cut.</summary>
public sealed class CloudCurtain : Widget
{
    const float Travel = 1000;

    readonly Widget left = Bank(-1);
    readonly Widget right = Bank(1);

    public CloudCurtain() : base("Clouds")
    {
        Stretch = Vector2.One;
        this.Holding(left, right).Cover = 0;
    }

    /// <summary>From 0 (clear) to 1 (nothing shows through).</summary>
    public float Cover
    {
        set
        {
            // At 0 the whole widget is switched off; at 1 both banks have come in from 1000 units
            // to rest at the centre.
            Active = value > 0;
            right.Position = new(Travel * (1 - Ease.Out(value)), 0, 0);
            left.Position = -right.Position;
        }
    }

    static Widget Bank(int side)
    {
        var bank = new Widget("Bank").Fill();
        foreach (var (color, inset) in ((Color, float)[])[(Color.Hex(0xCFE6FF), 0), (Color.White, 60)])
        {
            // Discs of size 560 stand 310 apart, so neighbours overlap, and the hash shifts them
            // sideways to make the edge ragged.
            for (var i = -3; i <= 3; i++)
                bank.Add(Ui.Icon(Skin.Disc, 560).Tinted(color).At(side * (inset + 50 + 90 * Noise.Hash(i, side)), i * 310 + side * 50));
        }

        return bank.Holding(new Box(Color.White).Tall(900).At(side * 620, 0));
    }
}
