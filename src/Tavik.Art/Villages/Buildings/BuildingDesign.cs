namespace Tavik.Art;

/// <summary>A named building and its looks. It is drawn facing +Z, on a plot of about 2.6 in radius.</summary>
public sealed class BuildingDesign(string name, Action<MeshBuilder, int> draw)
{
    public const int MaxStars = 5;

    readonly FittedModel[] sound = Stages(stars => m => Grown(m, draw, stars));
    readonly FittedModel[] damaged = Stages(stars => m => Ruin.Draw(m, intact => Grown(intact, draw, stars)));

    public string Name => name;

    /// <summary>A picture of the finished building.</summary>
    public Sprite Icon => field ??= new ModelSprite(() => Create(MaxStars)) { Outline = 4, Framing = new() { Yaw = -14, Pitch = 16 } };

    /// <summary>The building with 1 to 5 stars.</summary>
    public Node Create(int stars, bool isDamaged = false) => (isDamaged ? damaged : sound)[stars - 1].Create();

    static FittedModel[] Stages(Func<int, Action<MeshBuilder>> stage) =>
        [.. Enumerable.Range(1, MaxStars).Select(stars => new FittedModel(stage(stars)))];

    // Beside gaining parts, every building swells a little with each star.
    static void Grown(MeshBuilder m, Action<MeshBuilder, int> draw, int stars) => draw(m.Scaled(0.8f + 0.04f * stars), stars);
}
