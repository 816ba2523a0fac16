using Tavik.Game;

namespace Tavik.Piloting;

/// <summary>A battle that was played to its end panel.</summary>
/// <param name="Village">How many villages were completed when it began.</param>
public sealed record BattleRecord(int Village, CBattleManager.BattleType Kind, int Turns = 0, bool Won = false);
