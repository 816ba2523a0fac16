using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>villages.json: each village with its boss's reward and its chapter.</summary>
public sealed record VillageContent(VillageDefinition[] Villages);

/// <summary>Prices go by building state: the even entries add a star and the odd ones repair one.</summary>
public sealed record VillageDefinition(int[] Prices, BossesInfo Boss, ChaptersSpecificData Chapter, ExpectedHero Expected);

/// <summary>What a player typically has on arriving. The enemies are tuned against it, and prepared players get it.</summary>
public sealed record ExpectedHero(int Gold, int CardLevel, int PetLevel);
