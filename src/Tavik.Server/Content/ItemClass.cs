namespace Tavik.Server;

/// <summary>The kinds of goods that inventories, deals and packs name.</summary>
static class ItemClass
{
    public const string Card = "card";
    public const string Pet = "pet";
    public const string Dice = "dice";
}
