namespace Tavik.Art;

/// <summary>The view that the boards are laid out for. It looks along -Z, and may turn about 15 degrees either way.</summary>
public static class BoardView
{
    /// <summary>How much larger than life the hero and the pet stand on the board.</summary>
    public const float FigureScale = 1.15f;

    /// <summary>The camera's place, from the hero.</summary>
    public static Vector3 Eye => new(0, 7.5f, 11.4f);

    /// <summary>What the camera looks at, from the hero.</summary>
    public static Vector3 Focus => new(0, 0, -7.7f);

    public static Camera CreateCamera() =>
        new Camera("Board camera") { FieldOfView = 60, Far = 220, ShadowDistance = 42 }.Aimed(Eye, Focus);
}
