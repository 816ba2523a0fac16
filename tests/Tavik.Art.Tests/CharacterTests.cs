/*
 * Plays the hero's moves and the enemies' attacks through their animators, and builds the figures'
 * meshes. An attack must raise its damage event once and settle in Idle, a charge must stop just
 * short of the opponent, and meshes must be finite and within a triangle budget. AssertStrikesOnce
 * steps the shared world until the fighter is at rest.
 */
namespace Tavik.Art.Tests;

public class CharacterTests
{
    static readonly string[] EnemyAttacks = ["PAttack_1", "PAttack_2", "PAttack_3", "MAttack_1", "MAttack_2", "MAttack_3"];

    readonly World world = new(new());

    [Fact]
    public void EveryCardMoveDealsItsDamageOnceAndReturnsToRest()
    {
        var hero = world.Root.Add(HeroModel.Create());
        foreach (var move in HeroMoves.Cards.Values)
        {
            AssertStrikesOnce(hero, move.Attack, FigureEvents.DoDamageToEnemy);
            hero.Animator.SetBool(move.Defense, true);
            Assert.Equal(move.Defense == "" ? "Idle" : move.Defense, hero.Animator.State);
            // Cleared because the same hero goes on to the next move.
            hero.Animator.SetBool(move.Defense, false);
        }
    }

    [Fact]
    public void EveryEnemyAttackDealsItsDamageOnceAndReturnsToRest()
    {
        Assert.Equal(41, EnemyModels.Names.Count);
        foreach (var name in EnemyModels.Names)
        {
            var enemy = world.Root.Add(EnemyModels.Create(name));
            foreach (var attack in EnemyAttacks)
                AssertStrikesOnce(enemy, attack, FigureEvents.DoDamageToPlayer);
            // Removed at once, so that later steps do not go on animating enemies already checked.
            enemy.DestroyNow();
        }
    }

    [Fact]
    public void AChargeStopsInFrontOfTheOpponentAtAnyDistanceAndSize()
    {
        foreach (var (name, distance) in new[] { ("Goblin_1", 3f), ("Goblin_1", 7f), ("ForestGolem_Boss", 7f) })
        {
            var enemy = EnemyModels.Create(name).Facing(new(distance, 0, 0)).Posed("PAttack_1", 0.5f);
            // The gap left between the figure's edge and its opponent: with a radius of 1 and an
            // opponent at 7, the shadow must stand between x = 4.5 and x = 5.
            Assert.InRange(distance - enemy.Shadow.WorldPosition.X - enemy.Radius, 1, 1.5f);
        }
    }

    [Fact]
    public void EveryModelBuildsSoundTrianglesWithinItsBudget()
    {
        Figure[] figures =
        [
            HeroModel.Create(), EggModel.Create(), PeopleModels.Guide(), .. EnemyModels.Names.Select(EnemyModels.Create),
            .. PetModels.Ids.SelectMany(id => Enumerable.Range(1, 3).Select(evolution => PetModels.Create(id, evolution))),
            .. Enumerable.Range(0, 8)
            .SelectMany(village => new[] { PeopleModels.Speaker(village), PeopleModels.Villager(village, village) }),
        ];
        Assert.All(figures, figure =>
        {
            var vertices = figure.Descendants().OfType<MeshNode>().Where(part => part.Active)
                .SelectMany(part => part.Mesh.Build()).ToList();
            Assert.DoesNotContain(vertices, vertex => !float.IsFinite(vertex.Position.Length() + vertex.Normal.Length()));
            Assert.InRange(vertices.Count / 3, 300, 8000);
        });
    }

    void AssertStrikesOnce(Figure fighter, string trigger, string damageEvent)
    {
        var blows = 0;
        // SetTrigger has to leave Idle straight away, as the loop tests the state before its first
        // step and would otherwise end with no blows.
        fighter.Animator.On(damageEvent, () => blows++).SetTrigger(trigger);
        for (var frame = 0; frame < 2 * Time.StepsPerSecond && fighter.Animator.State != "Idle"; frame++)
            world.Step();
        // The trigger is on both sides only so that a failure names the attack.
        Assert.Equal((trigger, 1, "Idle"), (trigger, blows, fighter.Animator.State));
    }
}
