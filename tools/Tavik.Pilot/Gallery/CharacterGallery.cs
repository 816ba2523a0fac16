/*
 * Draws the figures without launching a game. Duels are small scenes that run for a set time
 * before the picture, while the other sheets are grids of still pictures with captions. Picture
 * freezes a figure in an animation state at a given time, Portraits supplies the rest, and Sheet
 * lays out whatever it is given. Most sheets are built from the lists of models, so a model added
 * there appears without a change here.
 */
using Tavik.Art;

namespace Tavik.Piloting;

/// <summary>Sheets of the hero, the enemies, the pets and the people, at rest and in motion.</summary>
sealed class CharacterGallery : IGallerySection
{
    /// <summary>
    /// The time is the point within the state at which the figure is frozen, chosen for each state
    /// because a movement such as "Die" says little at its start.
    /// </summary>
    static readonly (string State, float Time)[] HeroPoses =
    [
        ("Idle", 0), ("Run", 0.11f), ("Jump", 0.37f), ("Sit", 0), ("Wave", 0), ("Salute", 0.35f),
        ("Block", 0), ("Bastion", 0), ("Ward", 0), ("Hit", 0.1f), ("Die", 0.9f), ("Dance", 0.22f),
    ];

    /// <summary>
    /// The length is also the number of columns of the motions sheet, so each row there shows one
    /// body plan in every pose.
    /// </summary>
    static readonly (string State, float Time)[] EnemyPoses =
    [
        ("PAttack_1", 0.44f), ("PAttack_2", 0.58f), ("MAttack_1", 0.55f), ("PDefense_1", 0), ("Die", 1),
    ];
    /// <summary>
    /// One row each on the motions sheet: 7 plans in 5 poses make 35 pictures.
    /// </summary>
    static readonly string[] BodyPlans =
    [
        "Goblin_4", "ForestWolf_1", "OneEyedBad_1", "SpiderVenom_1", "OrcSlinger_1", "Treant_1", "CarnivorousPlant_Boss",
    ];
    static readonly Sprite Ground = Sprite.Elastic((canvas, _) => canvas.Clear(Color.Hex(0x5F86B5)));
    static readonly string[] Chores = ["Walking", "Wave", "Hammer", "Panic", "Celebration", "Talk"];

    /// <summary>
    /// The position in this list is the chapter, which decides the arena, the light and the pet.
    /// Moving an entry therefore moves its duel to another chapter.
    /// </summary>
    static readonly (string Enemy, string HeroState, string EnemyState, float Time)[] Duels =
    [
        ("SpiderVenom_Boss", "Idle", "Idle", 1), ("MonsterBee_1", "SwordSlash", "PDefense_1", 0.47f),
        ("OrcSlinger_Boss", "Block", "PAttack_1", 0.55f), ("ForestWolf_2", "Fireball", "MDefense_1", 0.8f),
        ("WraithSwordsman_Boss", "Ward", "PAttack_1", 0.47f), ("Goblin_3", "Starfall", "Idle", 0.98f),
        ("ForestGolem_Boss", "Salute", "Die", 1), ("CarnivorousPlant_Boss", "Whirlwind", "Roar", 0.6f),
    ];

    public void Shoot(Studio studio)
    {
        // The duel's time goes to Stage as the seconds to run, so both animations have advanced to
        // that point when the picture is taken.
        foreach (var (chapter, duel) in Duels.Index())
            studio.Stage($"duel-{chapter}", () => Duel(chapter, duel.Enemy, duel.HeroState, duel.EnemyState), duel.Time);
        Sheet(studio, "hero", 3, [
            .. HeroPoses.Select(pose => (pose.State, Picture(HeroModel.Create, pose.State, pose.Time))),
            ("From behind", Picture(HeroModel.Create, "Run", 0.11f, yaw: 160)), ("Portrait", Portraits.Hero()),
            ("Happy", Portraits.Hero(Mood.Happy))]);
        Sheet(studio, "hero-cards", 3, HeroMoves.Cards.Select(card => (card.Value.Attack, Portraits.HeroPlaying(card.Key))));
        // The first nine names are taken as the bosses. The pages below skip the same nine, so the
        // two numbers must change together.
        Sheet(studio, "bosses", 2, EnemyModels.Names.Take(9).Select(name => (name, Portraits.Enemy(name))));
        // Twelve to a page, numbered from 1: 30 names would give pages of 12, 12 and 6.
        foreach (var (page, names) in EnemyModels.Names.Skip(9).Chunk(12).Index())
            Sheet(studio, $"enemies-{page + 1}", 3, names.Select(name => (name, Portraits.Enemy(name))));
        Sheet(studio, "enemy-motions", EnemyPoses.Length, BodyPlans.SelectMany(name =>
            EnemyPoses.Select(pose => (pose.State, Picture(() => EnemyModels.Create(name), pose.State, pose.Time)))));
        Sheet(studio, "pets", 3, PetModels.Ids.SelectMany(id =>
            Enumerable.Range(1, PetModels.Evolutions).Select(evolution => ($"{id} / {evolution}", Portraits.Pet(id, evolution)))));
        Sheet(studio, "speakers", 3, [
            (PeopleModels.GuideName, Portraits.Guide()),
            .. Enumerable.Range(0, PeopleModels.Villages)
            .Select(village => (PeopleModels.SpeakerName(village), Portraits.Speaker(village))),
            ("The guide", Picture(PeopleModels.Guide, "Wave", 0)), ("Egg", Portraits.Egg),
            ("Hatching", Picture(EggModel.Create, "Hatch", 1.3f))]);
        // Chores repeat after six villagers. The second argument grows more slowly through integer
        // division: 0, 0, 1, 2, 2, 3 for the first six.
        Sheet(studio, "villagers", 3, Enumerable.Range(0, PeopleModels.VillagerKinds).Select(i =>
            (Chores[i % Chores.Length], Picture(() => PeopleModels.Villager(i, i * 2 / 3), Chores[i % Chores.Length], 0.3f))));
    }

    /// <summary>A move played out in an arena, as the battle shows it.</summary>
    static Node Duel(int chapter, string enemyName, string heroState, string enemyState)
    {
        // The ending is compared with case and picks both the boss's light and the boss's arena,
        // so a boss without it would stand in an ordinary battle.
        var boss = enemyName.EndsWith("Boss", StringComparison.Ordinal);
        // The light goes to the current world's settings, so this method has to run inside the
        // function given to Stage, not before it.
        var theme = ChapterTheme.Of(chapter);
        (boss ? theme.Boss : theme.Battle).Apply(World.Current.RenderSettings);
        var hero = HeroModel.Create().At(Arenas.HeroMark).Facing(Arenas.EnemyMark);
        var enemy = EnemyModels.Create(enemyName).At(Arenas.EnemyMark).Facing(Arenas.HeroMark);
        // Pets are taken in turn and start over when the list ends. The evolution runs through 1,
        // 2, 3, so chapter 4 shows evolution 2.
        var pet = PetModels.Create(PetModels.Ids[chapter % PetModels.Ids.Count], chapter % 3 + 1).At(Arenas.PetMark)
            .Facing(Arenas.EnemyMark);
        hero.Animator.Play(heroState);
        enemy.Animator.Play(enemyState);
        return Arenas.Create(chapter, boss).Holding(Arenas.CreateCamera(), hero, enemy, pet);
    }

    /// <summary>
    /// A sprite of a model, built by a function and held still at the given time. The default yaw
    /// turns the figure slightly aside, and 160 shows it from behind.
    /// </summary>
    static Sprite Picture(Func<Figure> create, string state, float time, float yaw = -32) => new ModelSprite(() =>
    {
        var figure = create();
        figure.Distance = 3;
        return figure.Posed(state, time);
    })
    { Framing = new() { Yaw = yaw }, NaturalSize = Vector2.One };

    static void Sheet(Studio studio, string name, int columns, IEnumerable<(string Caption, Sprite Picture)> entries) =>
        studio.Stage(name, () =>
    {
        // Runs when the stage is built, so entries given as a query are made only then, and only
        // once although they are counted and walked through.
        var all = entries.ToList();
        // Cells share out the whole canvas. The division is done in floats, so a last row that
        // isn't full still counts: 10 entries in 3 columns make 4 rows.
        var cell = Canvas.Size / new Vector2(columns, MathF.Ceiling(all.Count / (float)columns));
        var sheet = new Canvas().Holding(new Image(Ground) { Size = Canvas.Size });
        foreach (var (i, (caption, picture)) in all.Index())
        {
            // Positions are measured from the canvas's centre, hence the half subtracted. With 3
            // columns, entry 4 is in column 1 and row 1, so its centre lies 1.5 cells from both
            // edges.
            var centre = cell * new Vector2(i % columns + 0.5f, i / columns + 0.5f) - Canvas.Size / 2;
            // The picture ends 41 units short of the cell's lower edge, and the caption covers the
            // strip from 40 to 4 units short of it, so they don't overlap. Change these numbers
            // together.
            sheet.Add(new Image(picture) { Size = cell - new Vector2(12, 46) }.At(centre.X, centre.Y - 18));
            sheet.Add(new Label(caption, new(26)) { Size = new(cell.X, 36) }.At(centre.X, centre.Y + cell.Y / 2 - 22));
        }

        return sheet;
    }, seconds: 0);
}
