/*
 * Tells UILootItem which icon, colour and amount text to show.
 */
namespace Tavik.Game;

public enum LootType { SC, HC, cardBox, pet }
