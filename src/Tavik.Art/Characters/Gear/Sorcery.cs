/*
 * Bundles the two missile bodies, glow, impact effect and sound of one school of magic, fixed once
 * it is built. The constructor is private, so instances come from the static factories, which pair
 * a bolt from Missiles with a doom and pass on the caller's colour where the school has one. The
 * two bodies are stored as actions and draw only when given a builder.
 */
namespace Tavik.Art;

/// <summary>An enemy's own kind of magic: what it throws, what it calls down from the sky, and how they land.</summary>
public sealed class Sorcery
{
    Sorcery(Color glow, Action<MeshBuilder> bolt, Action<MeshBuilder> doom, ParticleEffect impact, string sound) =>
        (Glow, Bolt, Doom, Impact, Sound) = (glow, bolt, doom, impact, sound);

    public ParticleEffect Impact { get; }

    public string Sound { get; }

    internal Color Glow { get; }

    /// <summary>Flies along +Z, spinning about it.</summary>
    internal Action<MeshBuilder> Bolt { get; }

    /// <summary>Falls upright.</summary>
    internal Action<MeshBuilder> Doom { get; }

    internal static Sorcery Honey() => new(Palette.Gold, Missiles.Stingers, Missiles.Drop(Palette.Gold), Effects.Stars, Sfx.MagicHit);

    /// <summary>
    /// The cap colours both bodies, while the glow stays venomous whatever is passed.
    /// </summary>
    internal static Sorcery Spores(Color cap) =>
        new(Palette.Venom, Missiles.Globs(cap), Missiles.Toadstool(cap), Effects.PoisonHit, Sfx.Poison);

    internal static Sorcery Webs(Color glow) => new(glow, Missiles.Web, Missiles.Net, Effects.MagicHit, Sfx.Debuff);

    internal static Sorcery Venom(Color venom) => new(venom, Missiles.Globs(venom), Missiles.Drop(venom), Effects.PoisonHit, Sfx.Poison);

    /// <summary>
    /// A cinder has no front or top that matters, so one body serves both ways.
    /// </summary>
    internal static Sorcery Fire() => new(Palette.Flame, Missiles.Cinder, Missiles.Cinder, Effects.Explosion, Sfx.Fire);

    internal static Sorcery Skulls(Color glint) => new(glint, Missiles.Skull(glint), Missiles.Skull(glint), Effects.MagicHit, Sfx.Debuff);

    internal static Sorcery Blades(Color soul) => new(soul, Missiles.Skull(soul), Missiles.Blade(soul), Effects.IceHit, Sfx.MagicHit);

    /// <summary>
    /// The colour reaches the glow and the bolt; the acorn keeps its own browns.
    /// </summary>
    internal static Sorcery Leaves(Color leaves) => new(leaves, Missiles.Leaves(leaves), Missiles.Acorn, Effects.Debris, Sfx.Crumble);

    internal static Sorcery Howls(Color glow) => new(glow, Missiles.Rings(glow), Missiles.Moon, Effects.Stars, Sfx.MagicHit);

    /// <summary>
    /// Only the eye takes the iris colour; glow and thunderbolt are fixed.
    /// </summary>
    internal static Sorcery Storms(Color iris) =>
        new(Palette.Violet, Missiles.Eye(iris), Missiles.Thunderbolt, Effects.MagicHit, Sfx.Lightning);

    internal static Sorcery Crystals(Color glow) => new(glow, Missiles.Crystals(glow), Missiles.Icicle(glow), Effects.IceHit, Sfx.Ice);
}
