/*
 * Builds a vault chest with its key, cobweb and loot hidden, and an animator that opens it.
 * Setting OpenGood or OpenFail leaves the locked loop for a clip made by Opening, which raises
 * Insert, Rattle and then the outcome; the handlers in Create answer by revealing a node and
 * playing sounds and bursts. The meshes and the graph are shared by the chests, while the revealed
 * nodes belong to a single chest through the closures.
 */
using static Tavik.Art.Palette;

namespace Tavik.Art;

/// <summary>A locked chest of the treasure room. A key turns, it rattles, and it opens on gold or on a puff of dust.</summary>
public static class VaultChest
{
    /// <summary>The animator's booleans.</summary>
    public const string OpenGood = "OpenGood", OpenFail = "OpenFail";

    const string Insert = "Insert", Rattle = "Rattle";
    const float OpenTime = 1.65f;
    const float Size = 2.15f;

    static readonly Color[] Woods = [Crimson, Teal.Darker(0.15f), Violet, Copper];

    static readonly Mesh Key = Meshes.Of(m =>
    {
        m.Rod(Vector3.Zero, new(0, 0, 0.42f), 0.035f, Hoard.Bullion).At(0, -0.06f, 0.07f).Box(0.04f, 0.12f, 0.12f, Hoard.Bullion);
        m.At(0, 0, 0.54f).Turned(z: 90).Torus(0.13f, 0.045f, Hoard.Bullion, 10);
    });

    /// <summary>
    /// Heap counts its pieces from the unscaled radius of 1.2, so this small pile still holds 38.
    /// Scaling then shrinks its base to about 0.43 by 0.3 and its height to 0.28.
    /// </summary>
    static readonly Mesh Loot = Meshes.Of(m => m.Scaled(0.36f, 0.4f, 0.25f).Heap(1.2f, 0.7f));

    static readonly Mesh Cobweb = Meshes.Of(m =>
    {
        // Five of sixteen directions, 22.5 degrees apart, span a quarter circle, which fits the
        // web into a corner of the chest.
        foreach (var strand in m.At(-0.43f, 0.01f, -0.28f).Around(16).Take(5))
        {
            strand.Rod(Vector3.Zero, new(0, 0, 0.52f), 0.006f, Paint.Glowing(White, 0.5f), sides: 3);
            foreach (var reach in (float[])[0.2f, 0.33f, 0.46f])
                strand.At(0, 0, reach).Box(reach * 0.4f, 0.008f, 0.012f, Paint.Glowing(White, 0.5f));
        }
    });

    static readonly AnimatorGraph Graph = new AnimatorGraph("Locked", Clip.Loop(2.4f)
            .Scale("Chest", (0.15f, 1.04f, 0.94f, 1.04f), (0.35f, 0.97f, 1.06f, 0.97f), (0.9f, 1, Ease.OutElastic)))
        .While(OpenGood, Opening(OpenGood))
        .While(OpenFail, Opening(OpenFail));

    /// <summary>
    /// The index picks both the wood and the place, so it must be 0 to 3; anything else throws.
    /// </summary>
    public static Node Create(int index)
    {
        var chest = TreasureChest.Create(Woods[index], filled: false).Holding(
            new MeshNode(Key).Named("Key").At(0, 0.46f, 0.34f).Hidden().As(out var key),
            new MeshNode(Cobweb).At(0, 0.48f).Hidden().As(out var cobweb),
            new MeshNode(Loot).At(0, 0.48f).Hidden().As(out var loot)
                .Holding(new ParticleEmitter(Effects.Twinkle).At(0, 0.4f).Scaled(0.5f)));
        var place = TreasureRoom.ChestPlaces[index];
        // The bursts take a world position, as Siege's use of ToWorld shows. This one comes
        // straight from the chest's place, so it fits while the room itself stands unmoved at the
        // origin.
        var mouth = place + new Vector3(0, 1.3f, 0.2f);
        // The turn angles chests towards the middle: X = -1.95 gives 7.8 degrees. Phase sets the
        // four idle loops a quarter apart, so they don't bounce in step.
        return new Node($"Chest {index}").At(place).Turned(y: -4 * place.X).Scaled(Size)
            .Holding(chest, new BlobShadow(0.68f))
            .With(new Animator(Graph) { Phase = index / 4f }
                .On(Insert, () =>
                {
                    key.Active = true;
                    Audio.Play(Sfx.Whoosh);
                })
                .On(Rattle, () => Audio.Play(Sfx.ChestShake))
                .On(OpenGood, () =>
                {
                    loot.Active = true;
                    Audio.Play(Sfx.ChestOpen);
                    Audio.Play(Sfx.CoinShower);
                    Effects.CoinBurst.PlayAt(mouth, 1.1f);
                    Effects.Stars.PlayAt(mouth, 1.6f);
                })
                .On(OpenFail, () =>
                {
                    cobweb.Active = true;
                    Audio.Play(Sfx.ChestEmpty);
                    Effects.Poof.PlayAt(mouth, 1.6f, Stone);
                }));
    }

    /// <summary>A box around the chest, in the chest's own space.</summary>
    public static Collider CreateCollider() => new(new(1.25f, 1, 1), new(0, 0.45f, 0));

    /// <summary>
    /// The outcome is both the boolean that holds the state and the event raised at OpenTime, so
    /// one clip recipe serves both endings. Key, rattle and lid follow one another: the key has
    /// shrunk away by 1.1, the shaking ends at 1.5, and the lid starts 0.05 before the outcome
    /// event reveals the contents. Shift these times together.
    /// </summary>
    static Clip Opening(string outcome) => new Clip(2.6f)
        .Event(0, Insert).Event(0.95f, Rattle).Event(OpenTime, outcome)
        .Move("Key", (0, 0, 0.5f, 1.2f), (0.5f, 0, 0, 0, Ease.Out))
        .Turn("Key", (0.55f, 0), (0.85f, 0, 0, -90, Ease.OutBack))
        .Scale("Key", (0, 0), (0.25f, 1.3f), (0.9f, 1.3f), (1.1f, 0))
        .Turn("Chest", (0.95f, 0), (1.05f, 0, 0, 6), (1.15f, 0, 0, -7), (1.25f, 0, 0, 8), (1.35f, 0, 0, -8), (1.5f, 0))
        .Scale("Chest", (1.3f, 1), (OpenTime - 0.05f, 1.15f, 0.75f, 1.15f), (OpenTime + 0.1f, 0.9f, 1.2f, 0.9f), (2.6f, 1, Ease.OutElastic))
        .Turn("Lid", (OpenTime - 0.05f, 0), (OpenTime + 0.3f, -110, 0, 0, Ease.OutBack));
}
