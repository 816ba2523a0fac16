/*
 * Keeps one building in the scene and swaps its model when its stars or damage change. The node
 * holds a body, and the body holds a single child, either the shared design of the empty plot or
 * what Design creates. Show relies on that child being there, so the constructor puts in a plot,
 * which agrees with the starting values of Stars and IsDamaged.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>A plot and whatever stands on it. Clips may move the part named "Body".</summary>
public sealed class BuildingModel : Node
{
    static readonly FittedModel EmptyPlot = new(m =>
    {
        m.Cylinder(2, 0.06f, Paint.Rough(Earth.Lighter(0.3f)), 9);
        // Each quarter turn adds one corner post and the rail of one side, 2.6 long, or twice 1.3,
        // so that it reaches from post to post.
        foreach (var side in m.Around(4))
        {
            side.At(1.3f, 0, 1.3f).Frustum(0.1f, 0.07f, 0.65f, DarkWood, 5);
            side.At(0, 0.5f, 1.3f).Box(2.6f, 0.07f, 0.07f, Red);
        }

        m.At(-0.4f, 0.05f, -0.3f).Turned(y: 20).Planks(1.4f, 0.9f, LightWood).Turned(y: 14).Planks(1.3f, 0.5f, Wood);
        m.At(0.7f, 0.2f, 0.3f).Blob(0.36f, Stone, 0.2f, 0).At(-0.4f, -0.05f, 0.4f).Blob(0.26f, LightStone, 0.2f, 0);
        var sign = m.At(-1, 0, 1.8f).Block(0.13f, 1, 0.13f, DarkWood).Up(1.2f).Turned(-14, 0, 5)
            .Box(1.3f, 1.1f, 0.14f, Wood, 0.05f).Box(1.1f, 0.9f, 0.17f, Paint.Glowing(Yellow, 0.5f));
        Mallet(sign.At(0.27f, -0.33f, 0.1f).Turned(z: 40).Scaled(0.46f, 0.46f, 0.15f));
    });

    readonly Node body = new("Body");

    public BuildingModel(BuildingDesign design) : base(design.Name)
    {
        Design = design;
        Add(body).Add(EmptyPlot.Create());
    }

    public BuildingDesign Design { get; }

    public int Stars { get; private set; }

    public bool IsDamaged { get; private set; }

    /// <summary>A box around the plot, for taps.</summary>
    public static Collider CreateCollider() => new(new(4.4f, 4.6f, 4.4f), new(0, 2.3f, 0));

    /// <summary>Shows the building with 0 (an empty plot) to 5 stars.</summary>
    public BuildingModel Show(int stars, bool damaged = false)
    {
        // Calling again with the same state costs nothing and keeps the present model, along with
        // whatever it is doing.
        if ((stars, damaged) == (Stars, IsDamaged))
            return this;
        (Stars, IsDamaged) = (stars, damaged);
        // The old model must go at once, so that the new one becomes the first child, which the
        // next call removes.
        body.Children[0].DestroyNow();
        body.Add(stars == 0 ? EmptyPlot.Create() : Design.Create(stars, damaged));
        return this;
    }

    internal static void Mallet(MeshBuilder m) =>
        m.Cylinder(0.11f, 1.3f, DarkWood, 6).Up(1.4f).Box(1, 0.58f, 0.58f, Paint.Shaded(Iron.Lighter(0.2f)), 0.1f);
}
