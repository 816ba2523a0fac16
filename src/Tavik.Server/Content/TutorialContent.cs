namespace Tavik.Server;

/// <summary>tutorial.json: a new player, and the dice and gold that the game expects on resuming at each checkpoint from 0.</summary>
public sealed record TutorialContent(
    int Gems, int MaxDice, int MaxHealth, string Name, int Building, string Card, string Pet, ResumePoint[] ResumePoints);

public sealed record ResumePoint(int Dice, int Gold);
