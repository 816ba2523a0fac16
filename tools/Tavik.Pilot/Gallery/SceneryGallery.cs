using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>The boards and arenas by themselves, with no game round them.</summary>
sealed class SceneryGallery : IGallerySection
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in ChapterTheme.All)
        {
            var layouts = BoardLayouts.Of(theme.Index);
            studio.Stage($"scenery-road-{theme.Index}", () => Road(theme, 9, layouts[0], layouts[1], layouts[2]));
            studio.Stage($"scenery-lair-{theme.Index}", () => Road(theme, 27, layouts[3], BoardLayouts.Boss(theme.Index), layouts[4]));
            studio.Stage($"scenery-arena-{theme.Index}", () => Arena(theme, boss: false));
            studio.Stage($"scenery-boss-{theme.Index}", () => Arena(theme, boss: true));
        }
    }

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

    static Node Arena(ChapterTheme theme, bool boss)
    {
        (boss ? theme.Boss : theme.Battle).Apply(World.Current.RenderSettings);
        return Arenas.Create(theme.Index, boss).Holding(
            Arenas.CreateCamera(),
            HeroModel.Create().At(Arenas.HeroMark).Facing(Arenas.EnemyMark),
            HeroModel.Create().Scaled(boss ? 1.9f : 1).At(Arenas.EnemyMark).Facing(Arenas.HeroMark));
    }

    static Node Board(BoardLayout layout, int heroNode) => layout.CreateScenery()
        .Holding(layout.Nodes.Select((node, i) => BoardTiles.Create(i == heroNode ? TileKind.Empty : layout.Kinds[i]).At(node)));
}
