namespace Tavik.Server;

/// <summary>enemies.json. An enemy's place in its list is its reward index.</summary>
public sealed record EnemyContent(
    int HealPercentAfterWin, int CardDropPercent, EnemyDefinition[] Normal, EnemyDefinition[] Bosses, EnemyDefinition BoardBoss);

/// <summary>An enemy with its tiers C, B, A and S. Bosses pay by villages.json, so they have no loot.</summary>
public sealed record EnemyDefinition(string Kind, int Type, string Name, int Health, MoveTier[] Tiers, EnemyLoot? Loot = null);

public sealed record EnemyLoot(int Gold, int PetExp, int Cards);

public sealed record MoveTier(int Weight, EnemyMove[] Moves);

public sealed record EnemyMove(int PAttack = 0, int MAttack = 0, int PDefense = 0, int MDefense = 0);
