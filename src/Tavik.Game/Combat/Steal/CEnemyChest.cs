namespace Tavik.Game;

/// <summary>Marks a chest of the treasure room. Its collider is on a child.</summary>
public sealed class CEnemyChest : Component
{
    public const string Tag = "EnemyChest";

    public required int _chestIndex;

    public int GetChestIndex() => _chestIndex;
}
