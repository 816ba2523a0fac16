/*
 * Derives the board factories and the particle key from the theme's index; the list of boards is
 * built anew on each read.
 */
namespace Tavik.Game;

// What a chapter gives to the route.
public sealed partial class CEnviromentData
{
    public IReadOnlyList<Func<Node>> _boardsPrefabs => [.. BoardLayouts.Of(Theme.Index).Select(RouteTemplates.Board)];

    public Func<Node> _bossBoardPrefab => RouteTemplates.Board(BoardLayouts.Boss(Theme.Index));

    public string _ambientParticlesID => $"Chapter {Theme.Index}";
}
