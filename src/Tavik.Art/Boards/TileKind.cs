namespace Tavik.Art;

/// <summary>The looks that a node of the road can have.</summary>
public enum TileKind { Normal, Combat, Invasion, Steal, Chest, Checkpoint, Shield, Heal, Dice, Boss, Empty = 100 }
