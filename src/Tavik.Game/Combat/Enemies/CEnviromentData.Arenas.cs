/*
 * Turns the chapter's theme into arena factories, each of which builds a new arena whenever it is
 * called.
 */
namespace Tavik.Game;

// Where a chapter's battles are fought.
public sealed partial class CEnviromentData
{
    public Func<Node> _battleZonePrefab => () => Arenas.Create(Theme.Index);

    public Func<Node> _bossZonePrefab => () => Arenas.Create(Theme.Index, boss: true);

    public Func<Node> _boardBossBattleZonePrefab => () => Arenas.Create(Theme.Index, boss: true, Theme.Battle);
}
