/*
 * Draws the flying boat, both as the finished craft and as a harbour building that grows with its
 * stars. Create and OnSlipway meet in Draw, which lays the keel and lower planks and then either
 * stops at bare ribs or adds Hull, Rig, Balloon and wings in turn. The parts share one frame with
 * the keel at the origin, so their fixed heights have to agree with each other. Waterline supplies
 * the rings from which the planking and deck are made.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>The boat that carries the hero from village to village. Its bow points along +Z and its keel lies on the origin.</summary>
public static class FlyingBoat
{
    /// <summary>
    /// Lies inside the gold rail, which runs from 1.1 to 1.26; the deck, cabin and mast all stand
    /// on it.
    /// </summary>
    public const float DeckHeight = 1.15f;

    /// <summary>
    /// Drawn straight at five stars, without the scaling of BuildingDesign, which is 1 at that
    /// level anyway.
    /// </summary>
    static readonly FittedModel Finished = new(m => Draw(m, BuildingDesign.MaxStars));

    public static Node Create() => Finished.Create().Named("Boat");

    /// <summary>The boat as the harbour builds it, on its slipway.</summary>
    internal static void OnSlipway(MeshBuilder m, int stars)
    {
        // Only the cradles and the boat take this turn; the cargo and keg use m and stay square to
        // the plot.
        var slip = m.Turned(y: 72);
        foreach (var z in (float[])[-1.1f, 0, 1.1f])
            slip.At(0, 0, z).Extrude([(-1.1f, 0), (1.1f, 0), (0.9f, 0.6f), (0, 0.25f), (-0.9f, 0.6f)], 0.25f, DarkWood);
        // The lift sets the underside of the keel at 0.3 + 0.02 - 0.12 = 0.2, just into the 0.25
        // deep notch of the middle cradle.
        Draw(slip.Up(0.3f), stars);
        m.At(1.2f, 0, 1.5f).Cargo();
        if (stars >= 2)
            m.At(-1.1f, 0, 1.6f).Keg();
    }

    static void Draw(MeshBuilder m, int stars)
    {
        m.Tube([new(0, 1.5f, -2), new(0, 0.4f, -1.6f), new(0, 0.02f, 0), new(0, 0.4f, 1.6f), new(0, 1.4f, 2.3f), new(0, 1.9f, 2.3f)], 0.12f,
            DarkWood);
        m.Loft([Waterline(0.3f, 1.3f, 0), Waterline(0.8f, 1.8f, 0.45f)], Paint.Shaded(Wood));
        if (stars == 1)
        {
            // Gives six pairs of ribs, from -1.4 to 1.4. The limit of 1.5 leaves room for rounding
            // in the repeated addition.
            for (var z = -1.4f; z < 1.5f; z += 0.56f)
            {
                // Narrows the ribs towards the ends, from about 1.04 near the middle to 0.74 at
                // 1.4.
                var beam = 1.05f - z * z * 0.16f;
                foreach (var side in m.BothSides)
                    side.Tube([new(0.3f, 0.2f, z), new(beam * 0.85f, 0.6f, z), new(beam, 1.4f, z)], 0.07f, LightWood, sides: 4, steps: 2);
            }

            return;
        }

        Hull(m);
        if (stars >= 3)
            Rig(m, stars);
        if (stars >= 4)
            Balloon(m.Up(3.95f), stars);
        if (stars < 5)
            return;
        foreach (var side in m.BothSides)
        {
            // The feathers fan from 20 to 71 degrees while shrinking from 0.95 to 0.65.
            for (var i = 0; i < 4; i++)
                side.At(0.95f, 0.9f, 0.3f).Turned(y: 20 + i * 17, z: 16).At(0.8f, 0)
                    .Ellipsoid(0.95f - i * 0.1f, 0.05f, 0.22f, i % 2 == 0 ? White : Cream, 6);
        }

        m.At(0, 2, 2.35f).Blob(0.24f, Paint.Glowing(Gold, 0.4f), 0).Turned(90).Cone(0.12f, 0.5f, Orange, 5);
    }

    /// <summary>
    /// The first strip starts on the ring where the planking in Draw ends, so those two Waterline
    /// calls must stay equal.
    /// </summary>
    static void Hull(MeshBuilder m)
    {
        m.Loft([Waterline(0.8f, 1.8f, 0.45f), Waterline(1, 2.05f, 0.8f)], Paint.Rough(Wood.Lighter(0.1f)));
        m.Loft([Waterline(1.02f, 2.07f, 0.8f), Waterline(1.08f, 2.2f, 1.12f)], Blue);
        // Four rings trace the rail's section: up the outside, across the top and down the inside.
        m.Loft([Waterline(1.14f, 2.26f, 1.1f), Waterline(1.14f, 2.26f, 1.26f), Waterline(0.98f, 2.05f, 1.26f),
            Waterline(0.98f, 2.05f, 1.1f)], Gold, false);
        m.Faces([Waterline(1, 2.1f, DeckHeight)], LightWood);
        foreach (var side in m.BothSides)
        {
            // The offset and the turn follow the curve of the side: at 0.7 the porthole moves in
            // to 0.95 and turns to about 79 degrees.
            foreach (var z in (float[])[-0.7f, 0, 0.7f])
                side.At(1.03f - z * z * 0.17f, 0.92f, z).Turned(y: 90 - z * 16).Porthole(0.15f, Gold);
        }
    }

    static void Rig(MeshBuilder m, int stars)
    {
        var cabin = new BuildingStyle(Plaster, Terracotta, DarkWood);
        m.At(0, DeckHeight, -1.15f).Scaled(0.62f).Storey(1.8f, 1.35f, 1.5f, cabin, door: true).HipRoof(2.3f, 0.7f, 2, Paint.Shaded(Red));
        m.At(0, 0.85f, -2.25f).Spinning(new(0, 0, 420), screw =>
        {
            foreach (var blade in screw.Turned(90).Blob(0.15f, Gold, 0, 0).Around(3, 0.42f))
                blade.Turned(z: 25).Ellipsoid(0.17f, 0.04f, 0.42f, Cream, 6);
        });
        // Mast and sail belong to three stars alone, as the balloon takes their space from four.
        if (stars > 3)
            return;
        m.At(0, DeckHeight, 0.3f).Cylinder(0.08f, 2.5f, DarkWood, 6).Up(2.5f).Flag(Red, 0.6f);
        m.Sheet([new(0, 1.7f, 0.4f), new(0.2f, 1.8f, 2.1f), new(0, 3.5f, 0.4f)], Paint.Glowing(Cream, 0.3f));
    }

    static void Balloon(MeshBuilder m, int stars)
    {
        var size = stars == 5 ? 1 : 0.8f;
        (float, float)[] envelope = [(0, -2.4f), (0.6f, -2), (1.1f, -1.1f), (1.28f, 0), (1.15f, 1.1f), (0.7f, 1.9f), (0, 2.25f)];
        // Tips the envelope's upright axis along the boat, so Up on this frame moves towards the
        // bow.
        var along = m.Scaled(size).Turned(90);
        along.Striped(envelope, Red, Cream).Up(2.15f).Cone(0.26f, 0.4f, Gold);
        foreach (var z in (float[])[-1.1f, 1.1f])
        {
            along.Up(z).Torus(1.14f, 0.06f, Gold, 12, 4);
            // The upper end is multiplied by size because side is unscaled. The lower end is not,
            // since it meets the hull: 3.95 - 2.7 = 1.25, at the rail.
            foreach (var side in m.BothSides)
                side.Rod(new Vector3(1.05f, -0.4f, z) * size, new(0.88f, -2.7f, z * 0.9f), 0.035f, DarkWood, sides: 4);
        }

        if (stars < 5)
            return;
        foreach (var fin in along.Around(4))
            fin.Extrude([(0.5f, -2.05f), (1.25f, -2.6f), (1.4f, -1.9f), (1, -1.2f)], 0.09f, Blue);
        m.Up(1.2f).Crest();
    }

    /// <summary>
    /// Squeezes a unit ring into a hull shape, up to a quarter narrower towards the bow. The fixed
    /// 14 lets the rings given to Loft match point for point.
    /// </summary>
    static Vector3[] Waterline(float beam, float length, float y) =>
        Array.ConvertAll(MeshBuilder.Ring(1, y, 14), p => new Vector3(p.X * beam * (1 - Math.Max(0, p.Z) * 0.25f), y, p.Z * length));
}
