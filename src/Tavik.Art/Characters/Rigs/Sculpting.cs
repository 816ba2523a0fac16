namespace Tavik.Art;

/// <summary>The soft shapes that creatures are made of. They shade themselves and choose their own fineness.</summary>
static class Sculpting
{
    extension(MeshBuilder m)
    {
        public MeshBuilder Ball(float x, float y, float z, float radius, Paint paint) => m.Oval(x, y, z, radius, radius, radius, paint);

        public MeshBuilder Oval(float x, float y, float z, float wide, float tall, float deep, Paint paint)
        {
            var sides = Math.Clamp((int)(5.5f + Math.Max(wide, Math.Max(tall, deep)) * 21), 6, 15);
            m.At(x, y, z).Ellipsoid(wide, tall, deep, Soft(paint), sides);
            return m;
        }

        public MeshBuilder Oval(Skull skull, Paint paint) =>
            m.Oval(skull.Centre.X, skull.Centre.Y, skull.Centre.Z, skull.Radii.X, skull.Radii.Y, skull.Radii.Z, paint);

        /// <summary>A patch of another colour on the front of a skull, beneath any face.</summary>
        public MeshBuilder Marking(Skull skull, float x, float y, float wide, float tall, Paint paint)
        {
            new Decal(m, skull).Oval(x, y, wide, tall, Unlined(paint), -1);
            return m;
        }

        /// <summary>A curved spike: a horn, a tuft, a claw.</summary>
        public MeshBuilder Horn(float radius, Paint paint, params Vector3[] points) =>
            m.Tube(points, radius, paint, 0.004f, radius > 0.12f ? 8 : radius > 0.06f ? 6 : 5, points.Length > 2 ? 2 : 1);

        public MeshBuilder Cord(float radius, Paint paint, params Vector3[] points) => m.Tube(points, radius, paint, radius * 0.8f, 6, 2);

        /// <summary>A plump pointed shape growing up from the pen: a leaf, an ear, a feather, a flame.</summary>
        public MeshBuilder Petal(float width, float length, Paint paint, float thickness = 0.4f)
        {
            m.Scaled(width, length, width * thickness).Lathe([(0.2f, 0), (0.85f, 0.2f), (1, 0.45f), (0.65f, 0.76f), (0, 1)], paint, 6);
            return m;
        }

        /// <summary>An ear with its lining, growing up from the pen.</summary>
        public MeshBuilder Ear(float width, float length, Paint fur, Paint lining)
        {
            m.Petal(width, length, fur, 0.5f).At(0, length * 0.14f, width * 0.3f).Petal(width * 0.58f, length * 0.68f, Unlined(lining));
            return m;
        }

        /// <summary>A ring round the body at a height: a belt, a collar, a hatband.</summary>
        public MeshBuilder Band(float y, float radius, float thickness, Paint paint, float depth = 1)
        {
            m.Up(y).Scaled(1, 1, depth).Torus(radius, thickness, paint, 12, thickness > 0.07f ? 6 : 4);
            return m;
        }

        public MeshBuilder Gem(float size, Color color)
        {
            var paint = new Paint(color.Darker(0.1f), color.Lighter(0.6f), 0.6f, 0.12f);
            return m.Lathe([(0, -size * 1.3f), (size, 0), (0, size * 1.3f)], paint, 5);
        }

        /// <summary>Draws on +X and again, mirrored, on -X.</summary>
        public MeshBuilder Mirror(Action<MeshBuilder> draw)
        {
            foreach (var side in m.BothSides)
                draw(side);
            return m;
        }

        public MeshBuilder Ring(int count, float radius, Action<MeshBuilder> draw, float start = 0)
        {
            foreach (var place in m.Around(count, radius, start))
                draw(place);
            return m;
        }

        /// <summary>Draws once for each of some numbers: the angles of a fan, the places of a row.</summary>
        public MeshBuilder Each(float[] values, Action<MeshBuilder, float> draw)
        {
            foreach (var value in values)
                draw(m, value);
            return m;
        }
    }

    /// <summary>For markings, which lie on a body without a line round them.</summary>
    public static Paint Unlined(Paint paint) => paint with { Glow = Math.Max(paint.Glow, 0.02f) };

    static Paint Soft(Paint paint) => paint.Bottom == paint.Top && paint.Glow == 0
        ? paint with { Bottom = Color.Lerp(paint.Bottom, Palette.Plum, 0.14f), Top = paint.Top.Lighter(0.08f) }
        : paint;
}
