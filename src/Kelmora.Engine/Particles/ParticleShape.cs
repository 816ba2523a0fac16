namespace Kelmora.Engine;

/// <summary>The flat pictures that a particle can be.</summary>
public enum ParticleShape
{
    Glow, Disc, Star, Sparkle, Confetti, Leaf, Puff, Ring, Flame, Streak, Heart, Plus, Snowflake, Bubble, Drop, Shard,
}
