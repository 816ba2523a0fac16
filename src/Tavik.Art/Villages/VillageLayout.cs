namespace Tavik.Art;

/// <summary>Where things stand in every village, and the view that frames them between the top bar and the build panel.</summary>
public static class VillageLayout
{
    public const float PlotRadius = 2.75f;

    public const float TerraceHeight = 1.2f;

    /// <summary>Back left, back right, centre, front left, front right.</summary>
    public static IReadOnlyList<Vector3> Plots { get; } =
        [new(-5.9f, TerraceHeight, -9.5f), new(5.9f, TerraceHeight, -9.5f), new(0, 0, -0.8f), new(-4.1f, 0, 8), new(4.1f, 0, 8)];

    /// <summary>The jetty at the front, where boats and catapults arrive.</summary>
    public static Vector3 Landing { get; } = new(0, 0, 14.5f);

    /// <summary>Where the inhabitants stand, in the order in which they move in.</summary>
    public static IReadOnlyList<Vector3> Doorsteps { get; } =
    [
        new(-0.5f, 0, 5.2f), new(-4.4f, 0, 0.2f), new(4.3f, 0, -0.6f), new(0.6f, 0, 8.6f), new(-3, TerraceHeight, -7), new(-2.4f, 0, 11.5f),
        new(3.2f, TerraceHeight, -6.9f), new(2.6f, 0, 11.7f), new(1.6f, 0, 2.6f), new(-6, 0, -2.6f), new(6.3f, 0, -2.9f), new(-2, 0, 2.4f),
    ];

    public static Vector3 Eye { get; } = new(0, 18, 32);

    public static Vector3 Focus { get; } = new(0, 0, -0.4f);

    public static Camera CreateCamera() =>
        new Camera("Village camera") { FieldOfView = 50, Near = 2, ShadowDistance = 62 }.Aimed(Eye, Focus);
}
