/*
 * Builds boards and arenas straight from the art code and stages them in empty worlds. For each
 * chapter theme it shows an ordinary road, the road round the boss, and the two kinds of arena,
 * then one sheet of tile kinds. Stage calls the template after it has made the world, which is why
 * the templates apply the theme's light and mood themselves, through World.Current.
 */
using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>The boards and arenas by themselves, with no game round them.</summary>
sealed class SceneryGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in ChapterTheme.All)
        {
            // Needs at least five layouts: the first three make the road, and the last two lie on
            // either side of the boss board.
            var layouts = BoardLayouts.Of(theme.Index);
            studio.Stage($"scenery-road-{theme.Index}", () => Road(theme, 9, layouts[0], layouts[1], layouts[2]));
            studio.Stage($"scenery-lair-{theme.Index}", () => Road(theme, 27, layouts[3], BoardLayouts.Boss(theme.Index), layouts[4]));
            studio.Stage($"scenery-arena-{theme.Index}", () => Arena(theme, boss: false));
            studio.Stage($"scenery-boss-{theme.Index}", () => Arena(theme, boss: true));
        }

        studio.Stage("scenery-tiles", Tiles);
    }

    /// <summary>
    /// Lays the boards end to end, the second at one BoardLayout.End and the third at two. The hero
    /// and camera stand on node heroNode of the first board; the others get -1, which matches no
    /// node, so they keep all their tiles.
    /// </summary>
    static Node Road(ChapterTheme theme, int heroNode, params BoardLayout[] layouts)
    {
        theme.Board.Apply(World.Current.RenderSettings);
        var hero = layouts[0].Nodes[heroNode];
        return new Node()
            .Holding(layouts.Select((layout, i) => Board(layout, i == 0 ? heroNode : -1).At(BoardLayout.End * i)))
            .Holding(
                new Node().At(hero).Holding(BoardView.CreateCamera()),
                HeroModel.Create().At(hero).Turned(y: 20).Scaled(BoardView.FigureScale),
                Horizon.Create(theme, theme.Board),
                new ParticleEmitter(theme.Weather));
    }

    /// <summary>
    /// Picks the enemy by its place in EnemyModels.Names: the theme's index for a boss, otherwise 9
    /// + index * 4, so theme 1 gets entry 13. Reordering those names changes who appears here.
    /// </summary>
    static Node Arena(ChapterTheme theme, bool boss)
    {
        (boss ? theme.Boss : theme.Battle).Apply(World.Current.RenderSettings);
        return Arenas.Create(theme.Index, boss).Holding(
            Arenas.CreateCamera(),
            HeroModel.Create().At(Arenas.HeroMark).Facing(Arenas.EnemyMark),
            EnemyModels.Create(EnemyModels.Names.ElementAt(boss ? theme.Index : 9 + theme.Index * 4))
                .At(Arenas.EnemyMark).Facing(Arenas.HeroMark));
    }

    static Node Tiles()
    {
        ChapterTheme.Of(0).Board.Apply(World.Current.RenderSettings);
        // Boss and checkpoint tiles are left out because they are placed by hand behind the grid.
        // The rest fill rows of three: kind 4 lands in column 1, row 1, at x = 0 and z = 2.6.
        TileKind[] small = [.. Enum.GetValues<TileKind>().Except([TileKind.Boss, TileKind.Checkpoint])];
        return new Node()
            .Holding(small.Select((kind, i) => BoardTiles.Create(kind).At(i % 3 * 2 - 2, 0, i / 3 * 2.6f)))
            .Holding(
                BoardTiles.Create(TileKind.Boss).At(0, 0, -7),
                BoardTiles.Create(TileKind.Checkpoint).At(-1, 0, -3).Holding(Bonfire.CreateFire()),
                new MeshNode(Meshes.Of(m => m.Up(-BoardLayout.NodeHeight).Disc(60, ChapterTheme.Of(0).Land.Grass))),
                new Camera().Aimed(new(0, 10, 14), new(0, 0, -0.5f)));
    }

    /// <summary>
    /// Kinds is read by node index, so it needs an entry for each node. The hero's own node gets an
    /// empty tile.
    /// </summary>
    static Node Board(BoardLayout layout, int heroNode) => layout.CreateScenery()
        .Holding(layout.Nodes.Select((node, i) => BoardTiles.Create(i == heroNode ? TileKind.Empty : layout.Kinds[i]).At(node)));
}
