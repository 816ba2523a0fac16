/*
 * Puts the game's figures beside the server's in one table of boxed values and reports the rows
 * that differ. The game's side comes from its live managers and PlayerProfile, so these must exist
 * when it is called. Lists are turned into text first, and those without an order of their own are
 * sorted, so that only content counts.
 */
using Tavik.Game;
using Tavik.Server;

namespace Tavik.Piloting;

/// <summary>Compares what the game believes with what the server holds.</summary>
public static class Agreement
{
    /// <summary>One line for each figure on which the two differ. Ask while the board is at rest and no call is on its way.</summary>
    public static List<string> Disagreements(this Pilot player)
    {
        var server = player.OnServer;
        var (dice, health, route) = (CDicesManager._instance, CPlayerHealth._instance, CNewRouteManager._instance);
        (string What, object Game, object Server)[] figures =
        [
            ("dice", (dice._actualDices, dice._actualMaxDices), (server.Dice, server.MaxDice)),
            ("gold", PlayerProfile.sc, server.Gold),
            ("gems", PlayerProfile.hc, server.Gems),
            ("shields", CShieldsManager._instance._actualShields, server.Shields),
            ("health", (health._actualHealth, health._maxHealth), (server.Health, server.MaxHealth)),
            ("villages", PlayerProfile.completedVillages, server.CompletedVillages),
            ("stars", PlayerProfile.playerStars, server.Stars),
            ("buildings", Listed(CBuildingManager._instance._buildingStatus), Listed(server.Buildings)),
            ("cards",
                Listed(PlayerProfile.cards.Keys.Select(id => (id, CardRules.LevelOf(id), CardRules.CopiesOf(id))).Order()),
                Listed(server.Cards.Select(card => (card.Key, card.Value.Level, card.Value.Copies)).Order())),
            ("pets",
                Listed(PlayerProfile.pets.Values.Select(pet => (pet.id, pet.level, pet.exp)).Order()),
                Listed(server.Pets.Select(pet => (pet.Key, pet.Value.Level, pet.Value.Exp)).Order())),
            ("active pet", PlayerProfile.petsInfo.activePetID, server.ActivePet),
            ("route", Listed([route._actualFirstBoardIndex, route._actualSecondBoardIndex, route._actualThirdBoardIndex]), Listed(server.Route)),
            ("checkpoints", CStepsManager._instance._actualSteps, server.ChapterCheckpoints[server.Chapter]),
        ];
        // Equals on boxed values compares type as well as value: an int 5 differs from a long 5.
        // Both columns of a row therefore need the same type, and the game's value must not be
        // null.
        return
        [
            .. figures.Where(figure => !figure.Game.Equals(figure.Server))
                .Select(figure => $"{figure.What}: the game has {figure.Game}, the server {figure.Server}"),
        ];
    }

    /// <summary>
    /// Arrays are equal only by reference, but their texts compare by content: 2, 0, 1 becomes "2 0
    /// 1" on both sides.
    /// </summary>
    static string Listed<T>(IEnumerable<T> items) => string.Join(' ', items);
}
