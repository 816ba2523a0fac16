/*
 * Draws the five forest buildings and offers them through All, from which BuildingDesign runs the
 * chosen method at a star count of 1 to 5. Higher counts add parts and also swap or stretch
 * earlier ones, so many sizes are worked out from the count. Cap, Skep and Bees are shared pieces;
 * Cap and Skep return a frame near the top of what they drew, and callers stack the next part on
 * it. The foliage of the treehouse also draws on the random source held by the builder.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

static class ForestBuildings
{
    static readonly BuildingStyle Cabin = new(LightWood, Terracotta, DarkWood);
    static readonly BuildingStyle Stem = new(Cream, Red, Wood);

    public static BuildingDesign[] All { get; } =
    [
        new("Treehouse", Treehouse), new("Owl Post", OwlPost), new("Toadstool Hall", Toadstool), new("Cosy Burrow", Burrow),
        new("Honey House", HoneyHouse),
    ];

    static void Treehouse(MeshBuilder m, int stars)
    {
        // At 1.9 the trunk ends just inside the deck at 1.85, so it reads as a stump; from three
        // stars it goes on up into the leaves.
        var height = stars < 3 ? 1.9f : 5;
        m.Lathe([(1.3f, 0), (0.9f, 0.6f), (0.75f, 1.8f), (0.6f, height)], Paint.Rough(Paint.Shaded(Leather)), 9).At(0, 0, 1.02f)
            .Door(Green);
        // Five roots stand 72 degrees apart, and the 36 degree start puts the door midway between
        // two of them.
        foreach (var root in m.Around(5, 0, 36))
            root.Tube([new(0, 0.8f, 0.6f), new(0, 0.25f, 1.3f), new(0.2f, 0, 2)], 0.32f, Leather, 0.1f, 5, 2);
        var deck = m.Up(1.85f).Balcony(stars < 2 ? 1.3f : 2.1f, LightWood, Wood);
        m.At(1.2f, 0, 2.1f).Ladder(2.2f);
        if (stars >= 2)
            deck.At(-0.55f, 0, 0.6f).Scaled(0.8f).House(2, 1.8f, 1, Cabin);
        if (stars >= 3)
        {
            // The ring widens from 0.81 at three stars to 1.35 at five. The lift takes the next
            // value from the builder's Rng, so another draw placed earlier alters the shape of the
            // crown.
            foreach (var bough in m.Up(5.2f).Around(5, stars * 0.27f, 36))
                bough.Up(m.Rng.Range(-0.2f, 0.4f)).Scaled(1, 0.78f, 1).Blob(0.6f + stars * 0.13f, Paint.Rough(Paint.Fade(Pine, Lime)));
        }

        if (stars >= 4)
            deck.At(1.35f, 0, 0.5f).Scaled(0.72f).Tower(0.95f, 2, Cabin).Spire(1.25f, 1.3f, Blue);
        if (stars < 5)
            return;
        m.Up(6.1f).Blob(1.2f, Paint.Rough(Paint.Fade(Green, Lime))).Up(1.1f).Crest();
        foreach (var lamp in m.Up(1.3f).Around(5, 2))
            lamp.Lamp();
    }

    static void OwlPost(MeshBuilder m, int stars)
    {
        var top = m.Tower(1.3f, Math.Min(stars, 2), new(LightStone, Teal), 1.45f);
        m.At(1.5f, 0, 1.3f).Block(0.12f, 0.7f, 0.12f, DarkWood).Up(0.7f).Block(0.5f, 0.42f, 0.6f, Red, 0.12f);
        // Below three stars the tower ends in a plain roof; from three the owl takes its place.
        if (stars < 3)
        {
            top.Spire(1.6f, 1.3f, Teal);
            return;
        }

        var owl = top.Balcony(1.7f, LightWood, DarkWood).Scaled(0.55f + stars * 0.09f);
        owl.Lathe([(1, 0), (1.45f, 0.8f), (1.4f, 1.9f), (1.15f, 2.5f)], Paint.Rough(Paint.Shaded(Wood)), 10);
        owl.At(0, 0.75f, 0.9f).Ellipsoid(0.85f, 0.7f, 0.6f, Cream);
        owl.At(0, 1.5f, 1.35f).Turned(120).Cone(0.24f, 0.6f, Orange, 4);
        foreach (var side in owl.BothSides)
        {
            side.At(0.58f, 1.85f, 1.25f).Turned(y: 18).Porthole(0.56f, Cream).At(0, 0, 0.14f).Ellipsoid(0.19f, 0.22f, 0.06f, Ink, 6);
            side.At(0.95f, 2.3f, 0.3f).Turned(z: -30).Cone(0.36f, 1.15f, DarkWood, 5);
            // The step between feathers is 13 degrees at four stars and 25 at five, which opens
            // the wings from 48 to 72 degrees. Up(-0.7) comes after the turn, so the feathers hang
            // from the shoulder instead of spinning about their middles.
            for (var feather = 0; stars >= 4 && feather < 3; feather++)
                side.At(1.25f, 1.5f, 0.1f).Turned(z: 22 + feather * (stars * 12 - 35)).Up(-0.7f)
                    .Ellipsoid(0.3f, 0.9f, 0.3f, Paint.Shaded(Leather), 6);
        }

        // 2.5 is the top of the owl's body profile, so the hat rests on its head.
        var tip = owl.Up(2.5f).Spire(1.25f, 1.3f, Teal);
        if (stars == 5)
            tip.Crest();
    }

    static void Toadstool(MeshBuilder m, int stars)
    {
        var top = Cap(m.Tower(stars < 3 ? 1.15f : 1.45f, stars < 2 ? 1 : 2, Stem, 1.4f), 1.4f + stars * 0.2f, Red);
        if (stars >= 3)
            Cap(m.At(-1.8f, 0, 1).Scaled(0.65f).Tower(1, 1, Stem, 1.6f), 1.5f, Orange);
        if (stars >= 4)
        {
            Cap(m.At(1.85f, 0, 0.9f).Scaled(0.6f).Tower(1, 2, Stem), 1.5f, Violet);
            top.At(-1, -0.6f).Chimney(0.8f);
        }

        // Grows a second toadstool out of the cap. Scaled(1.7) nearly undoes the 0.55, as their
        // product is 0.94, so the crest keeps about its usual size.
        if (stars == 5)
            Cap(top.Up(-0.2f).Scaled(0.55f).Drum(1.1f, 1, 1.4f, Stem), 1.7f, Red).Scaled(1.7f).Crest();
    }

    static MeshBuilder Cap(MeshBuilder m, float radius, Color color)
    {
        // Working in a frame scaled to the cap lets the dome and spots use a radius of 1, whatever
        // the real size.
        var cap = m.Scaled(radius, radius * 0.62f, radius);
        cap.Up(-0.12f).Frustum(0.5f, 1, 0.12f, Bone, 14).Up(0.12f).Dome(1, Paint.Shaded(color), 14);
        // Tilting first and then moving 0.95 along the tilted axis lands a spot on the dome, in
        // two rows at 68 and 36 degrees.
        foreach (var (i, spot) in cap.Around(11).Index())
            spot.Turned(i % 2 == 0 ? 68 : 36).Up(0.95f).Ellipsoid(0.14f, 0.06f, 0.17f, White, 6);
        // Starts from the unscaled m so that later parts are not flattened. 0.6 is a little under
        // the dome's 0.62, so they sink in slightly.
        return m.Up(radius * 0.6f);
    }

    static void Burrow(MeshBuilder m, int stars)
    {
        var turf = Paint.Rough(Paint.Fade(Pine, Lime), 0.04f);
        m.Scaled(1, stars < 2 ? 0.95f : 1.15f, 0.9f).Dome(1.75f, turf, 12);
        var porch = m.At(0, 0.6f, 1.1f).Turned(90);
        // Each inner disc is narrower but reaches further out, 0.6, 0.64 and 0.7, so the rings of
        // the round door show in steps.
        porch.Cylinder(0.98f, 0.6f, Terracotta, 12).Cylinder(0.84f, 0.64f, Plaster, 12).Cylinder(0.62f, 0.7f, Paint.Shaded(Blue), 12);
        porch.Up(0.74f).Blob(0.09f, Gold, 0, 0);
        if (stars >= 2)
            m.At(-0.8f, 1.4f, -0.2f).Chimney(1);
        // Take gives nothing for zero or less, so mounds start at three stars with one and reach
        // both sides at four.
        foreach (var side in m.BothSides.Take(stars - 2))
            side.At(1.5f, 0, 0.35f).Dome(1.15f, turf, 10).At(0.15f, 0.55f, 0.95f).Turned(-15, 10).Porthole(0.36f, Wood);
        if (stars >= 4)
            m.At(0.5f, 1.75f, -0.1f).Scaled(stars * 0.14f).Tower(1.1f, stars - 3, Cabin).Thatch(1.55f, 1.5f, Straw).Topped(stars, Red);
        // One plant for each star, zigzagging between two rows from -1.9 to at most -0.7.
        for (var i = 0; i < stars; i++)
            m.At(-1.9f + i * 0.3f, 0, 1.7f + i % 2 * 0.3f).Frustum(0.08f, 0.14f, 0.2f, Orange, 5).Up(0.3f).Blob(0.15f, Green, 0.3f, 0);
        if (stars == 5)
            m.At(1.5f, 0, 1.9f).FlowerBed(Pink);
    }

    static void HoneyHouse(MeshBuilder m, int stars)
    {
        var top = Skep(m, 1.1f + stars * 0.13f, 3 + stars);
        // Stays 0.05 inside the radius of the hive, so the door keeps touching the wall as it
        // grows.
        m.At(0, 0, 1.05f + stars * 0.13f).Door();
        if (stars >= 2)
        {
            m.At(0, 1.75f, 0.45f + stars * 0.23f).Turned(-15).Porthole(0.32f, DarkWood);
            m.At(-1.6f, 0, 1.5f).Lathe([(0.25f, 0), (0.42f, 0.35f), (0.28f, 0.62f), (0.34f, 0.7f)], Paint.Shaded(Copper)).Up(0.68f)
                .Dome(0.27f, Gold);
        }

        if (stars >= 3)
            Skep(m.At(1.85f, 0, 1.1f).Scaled(0.5f).Stilts(2, 1, Wood), 1.1f, 4);
        if (stars >= 4)
        {
            top.Up(-0.2f).Scaled(0.8f).Spire(1.1f, 0.9f, Terracotta).Topped(stars, Yellow);
            top.Up(-0.7f).Floating(swarm => Bees(swarm, stars - 2), 50);
        }
    }

    static MeshBuilder Skep(MeshBuilder m, float radius, int coils)
    {
        for (var i = 0; i < coils; i++)
        {
            // Taking 0.6 off the count keeps the value under the root above zero. With 4 coils the
            // last is still 0.53 of the radius, which leaves a blunt top.
            var width = radius * MathF.Sqrt(1 - MathF.Pow(i / (coils - 0.6f), 2.6f));
            // Coils are 0.48 high but rise by 0.44, and the overlap closes the gaps between them.
            m.Up(i * 0.44f).Cylinder(width, 0.48f, Paint.Shaded(i % 2 == 0 ? Gold : Straw, 0.12f), 12, 0.15f);
        }

        return m.Up(coils * 0.44f);
    }

    static void Bees(MeshBuilder m, int count)
    {
        foreach (var bee in m.Around(count, 1.9f))
        {
            // The stripe is turned to wrap the long axis of the body, and half its 0.12 thickness
            // is taken back to centre it.
            bee.Ellipsoid(0.32f, 0.22f, 0.22f, Yellow, 6).Turned(z: 90).Up(-0.06f).Cylinder(0.23f, 0.12f, Ink, 6);
            foreach (var wing in bee.Up(0.27f).Around(2, 0.14f))
                wing.Ellipsoid(0.13f, 0.16f, 0.05f, White, 5);
        }
    }
}
