namespace Tavik.Art;

/// <summary>Ways to dress and arm a blueprint that is built on the biped.</summary>
static class Outfits
{
    extension(Blueprint figure)
    {
        public Blueprint Wielding(Action<MeshBuilder> weapon) => figure.On(Joints.Hand, m => weapon(m.At(figure.PivotOf(Joints.Hand))));

        public Blueprint Bearing(Action<MeshBuilder> shield) =>
            figure.On(Joints.OffHand, m => shield(m.At(figure.PivotOf(Joints.OffHand))));

        /// <summary>Sets a hat on the head, drawn about the middle of the skull.</summary>
        public Blueprint Wearing(Action<MeshBuilder> hat) => figure.On(Joints.Head, m => hat(m.At(Biped.Skull.Centre)));

        public Blueprint Caped(Color color, float width = 1) => figure.Part(Joints.Cape, Joints.Body, new(0, 0.92f, -0.18f * width), m =>
            m.At(0, 0.92f, -0.17f * width).Turned(15).Up(-0.76f).Scaled(width, 1, 0.3f)
                .Lathe([(0.4f, 0), (0.46f, 0.05f), (0.36f, 0.48f), (0.22f, 0.78f)], Paint.Shaded(color), 8));

        public Blueprint Pauldrons(Color color, float size = 0.16f) => figure.OnPair(Joints.Arm, m =>
            m.At(figure.PivotOf(Joints.ArmL)).At(0.05f, -0.03f).Turned(z: -35).Dome(size, Paint.Shaded(color))
                .Up(size * 0.85f).Cone(size * 0.32f, size * 0.8f, Palette.Bone, 5));

        /// <summary>Gives a fighter the places where its streaks and wards appear.</summary>
        public Blueprint ReadyForBattle() => figure
            .Part(Joints.Flourish, Joints.Root, new(0, 0.8f, 0))
            .Part(Joints.Ward, Joints.Root, new(0, Math.Max(0.8f, figure.Hips), figure.Girth + 0.45f));
    }
}
