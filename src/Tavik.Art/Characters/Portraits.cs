/*
 * Makes each character's picture on first request and hands out the same sprite afterwards. The
 * public members choose a model, a framing and a cache key, and Take poses the figure idle at time
 * 0 before Photograph wraps it in a sprite. HeroPlaying goes round Take, since InTheAct has to
 * pose the hero and fit the missile into view.
 */
using System.Collections.Concurrent;

namespace Tavik.Art;

/// <summary>Square pictures of the characters on a transparent ground.</summary>
public static class Portraits
{
    /// <summary>
    /// Framing is not part of the key, so whichever request comes first fixes it. Enemy names, pet
    /// ids and fixed subjects such as "Hero" share these keys and must not clash.
    /// </summary>
    static readonly ConcurrentDictionary<(string Subject, int Variant, Mood Mood), Sprite> taken = [];

    public static Sprite Egg => Take("Egg", EggModel.Create, new());

    public static Sprite Hero(Mood mood = Mood.Calm) => Take("Hero", HeroModel.Create, Bust(2), mood: mood);

    public static Sprite Guide(Mood mood = Mood.Calm) => Take("Guide", PeopleModels.Guide, Bust(2.3f), mood: mood);

    public static Sprite Speaker(int village, Mood mood = Mood.Calm) =>
        Take("Speaker", () => PeopleModels.Speaker(village), Bust(2.2f), village, mood);

    /// <summary>
    /// Whole-number division keeps the second argument at 0 for the first VillagerKinds villagers
    /// and raises it by one for each further round.
    /// </summary>
    public static Sprite Villager(int index) =>
        Take("Villager", () => PeopleModels.Villager(index, index / PeopleModels.VillagerKinds), Bust(2.05f), index);

    public static Sprite Enemy(string name) => Take(name, () => EnemyModels.Create(name), new());

    public static Sprite Pet(string id, int evolution) => Take(id, () => PetModels.Create(id, evolution), new(), evolution);

    /// <summary>The hero in the act of playing a card, facing right.</summary>
    public static Sprite HeroPlaying(string cardId) => taken.GetOrAdd((cardId, 0, Mood.Fierce), _ =>
        Photograph(() => InTheAct(HeroMoves.Cards[cardId]), new()
        {
            Yaw = -46,
            Pitch = 8,
            Span = 3,
            Centre = new(0, 1.1f, 0.55f),
        }, outline: 0));

    static Figure InTheAct(CardMove move)
    {
        var hero = HeroModel.Create();
        hero.Posed(move.Attack, move.FinestMoment).Shadow.Active = false;

        // The opponent is imagined wherever that keeps the missile in the picture, and the hero is brought back from any leap.
        hero.Distance = 1;
        // The missile's Z at distance 1 serves as its reach per unit: 0.5 gives a distance of 3,
        // while 0.1 would give 15 and is held to 5. The floor of 0.01 avoids dividing by zero or a
        // negative Z. The root is read only after this, because Distance also sets the length of
        // the dash that carries it.
        hero.Distance = Math.Min(1.5f / Math.Max(0.01f, hero.Missile.WorldPosition.Z), 5);
        return hero.At(-hero.Find(Joints.Root).WorldPosition);
    }

    static Framing Bust(float top) => Framing.Between(0.5f, top) with { Yaw = -16, Pitch = 4 };

    static Sprite Take(string subject, Func<Figure> create, Framing framing, int variant = 0, Mood mood = Mood.Calm) =>
        taken.GetOrAdd((subject, variant, mood), _ => Photograph(() => create().Posed(Repertoire.Idle, 0, mood), framing));

    static ModelSprite Photograph(Func<Node> template, Framing framing, float outline = 2) =>
        new(template) { Framing = framing, Outline = outline, NaturalSize = new(256) };
}
