namespace Tavik.Game;

/// <summary>The model of a chest id.</summary>
public sealed record LootBoxData(string UID, Func<Node> ChestTemplate);
