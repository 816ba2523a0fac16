/*
 * Tests the parsed content as a whole, since many rules span two files, such as a village's boss
 * unlocking a card that the deck table must allow. FindProblems runs one method per file, and each
 * reports through a FileCheck into a single shared list, so one run shows the problems of all the
 * files together. The id lists and the first deck's size are taken from the content up front and
 * serve as the valid choices for references elsewhere. A check that would index into a table first
 * makes sure of its length.
 */
using Tavik.Protocol.Title;

namespace Tavik.Server;

/// <summary>Proves that every id in the content exists, every table is long enough and every range can be drawn from.</summary>
sealed class ContentCheck(GameContent content)
{
    /// <summary>
    /// Fixes both the number of card ids and the largest deck that the unlock table may name.
    /// </summary>
    const int CardCount = 14;
    /// <summary>
    /// Rarities run from 0 to 4, so a table by rarity has five entries.
    /// </summary>
    const int Rarities = 5;
    /// <summary>
    /// A player can have completed 0 to 8 villages, so a table by that count needs nine entries,
    /// not eight.
    /// </summary>
    const int ByCompletedVillages = GameContent.VillageCount + 1;

    readonly string[] cardIds = [.. content.Cards.Cards.Select(card => card.Id)];
    readonly string[] petIds = [.. content.Pets.Pets.Select(pet => pet.Id)];
    /// <summary>
    /// Read before any check has run, so an empty table must not throw: it gives 0, the first deck
    /// is then empty, and the table's length is reported later.
    /// </summary>
    readonly int firstDeckSize = content.Cards.UnlockedCards.FirstOrDefault();

    /// <summary>
    /// Later decks only add cards to this one, so a card chosen from it is in the deck of every
    /// player.
    /// </summary>
    IEnumerable<string> FirstDeck => cardIds.Take(firstDeckSize);

    /// <summary>
    /// GameContent's constructor calls this before it sets TitleData, so a check may read the
    /// parsed files but not the title data. An empty list means that the content can be used.
    /// </summary>
    public static List<string> FindProblems(GameContent content)
    {
        var problems = new List<string>();
        var check = new ContentCheck(content);
        check.Cards(FileCheck.Of("cards.json", problems), content.Cards);
        check.Pets(FileCheck.Of("pets.json", problems), content.Pets);
        Enemies(FileCheck.Of("enemies.json", problems), content.Enemies);
        check.Villages(FileCheck.Of("villages.json", problems), content.Villages);
        Board(FileCheck.Of("board.json", problems), content.Board);
        check.Dailies(FileCheck.Of("dailies.json", problems), content.Dailies);
        check.Store(FileCheck.Of("store.json", problems), content.Store);
        check.Tutorial(FileCheck.Of("tutorial.json", problems), content.Tutorial);
        People(FileCheck.Of("people.json", problems), content.People);
        return problems;
    }

    void Cards(FileCheck file, CardContent cards)
    {
        // The order counts as well as the ids, because a deck is cut from the front of this list.
        file.That(cardIds.SequenceEqual(Enumerable.Range(1, CardCount).Select(Deck.CardId)), "cards", "must be card_001 to card_014");
        file.Table("unlockedCards", cards.UnlockedCards, ByCompletedVillages, 3, CardCount);
        file.Table("gemPricePerRarity", cards.GemPricePerRarity, Rarities, 1);

        // The deck shows the next level's cost at the top level too.
        var topLevel = cards.Upgrades.neededCards.Length;
        // The length is the table's own, so this line is there for the minimum of 1; the next one
        // holds neededGold to the same length.
        file.Table("upgrades.neededCards", cards.Upgrades.neededCards, topLevel, 1);
        file.Table("upgrades.neededGold", cards.Upgrades.neededGold, topLevel, 1);
        // The highest level a card may reach after each number of completed villages; it cannot
        // pass the end of the cost tables.
        file.Table("upgrades.maxCardsLevel", cards.Upgrades.maxCardsLevel, ByCompletedVillages, 2, topLevel);
        file.Each("cards", cards.Cards, (entry, card) =>
        {
            entry.Range("stats.rarity", card.Stats.rarity, 0, Rarities - 1);
            entry.That(card.Stats.p_attack_base > 0 || card.Stats.m_attack_base > 0, "stats", "a card that cannot attack stalls a battle");
        });
    }

    void Pets(FileCheck file, PetContent pets)
    {
        file.Unique("pets", petIds);
        // TopLevel is this table's length, so it sets how many entries the other level tables
        // need, including each pet's powerPerLevel.
        file.AtLeast("general.neededExpPerLevel", pets.General.neededExpPerLevel, 2);
        file.Table("general.neededExpPerLevel", pets.General.neededExpPerLevel, pets.TopLevel, 1);
        file.Table("general.neededGold", pets.General.neededGold, pets.TopLevel, 0);
        file.Table("general.neededLevelForEvolution", pets.General.neededLevelForEvolution, 3, 0, pets.TopLevel);
        file.Range("expPerDuplicate", pets.ExpPerDuplicate, 1);
        file.Each("general.checkpointPetsData", pets.General.checkpointPetsData, (entry, unlock) =>
        {
            entry.Refers("petID", unlock.petID, petIds);
            entry.Range("checkpointCount", unlock.checkpointCount, 1);
        });
        file.Each("pets", pets.Pets, (entry, pet) =>
        {
            entry.Range("rarity", pet.Rarity, 0, Rarities - 1);
            entry.Table("powerPerLevel", pet.PowerPerLevel, pets.TopLevel, 1);
        });
    }

    static void Enemies(FileCheck file, EnemyContent enemies)
    {
        // Types and kinds must differ across all three groups together, so a boss may not share a
        // kind with a normal enemy. TitleDataBuilder also uses the kind in a dictionary key, where
        // a repeat within a group would throw.
        EnemyDefinition[] all = [.. enemies.Normal, .. enemies.Bosses, enemies.BoardBoss];
        file.Unique("type", all.Select(enemy => enemy.Type));
        file.Unique("kind", all.Select(enemy => enemy.Kind));
        file.Range("healPercentAfterWin", enemies.HealPercentAfterWin, 0, 100);
        file.Range("cardDropPercent", enemies.CardDropPercent, 0, 100);
        file.AtLeast("normal", enemies.Normal, 1);

        // The server pays for a normal enemy only where the game's waves send it.
        foreach (var kind in EnemyRosters.ByChapter.SelectMany(roster => roster).Distinct())
            file.Refers("normal", kind, enemies.Normal.Select(enemy => enemy.Kind));
        // One boss for each village; their rewards stand in villages.json under the same index.
        file.Length("bosses", enemies.Bosses, GameContent.VillageCount);
        file.Each("bosses", enemies.Bosses, Enemy);
        Enemy(file.In("boardBoss"), enemies.BoardBoss);
        file.Each("normal", enemies.Normal, (entry, enemy) =>
        {
            Enemy(entry, enemy);
            // The pattern also fails when Loot is missing, which the shared Enemy check lets pass
            // because bosses have none.
            entry.That(enemy.Loot is { Gold: >= 0, PetExp: >= 0, Cards: > 0 }, "loot", "needs gold, pet experience and a card or more");
        });
    }

    static void Enemy(FileCheck entry, EnemyDefinition enemy)
    {
        entry.Range("health", enemy.Health, 1);
        entry.Each("tiers", enemy.Tiers, (tier, moves) => tier.Range("weight", moves.Weight, 1));
        // The length decides whether the first tier may be looked at, so a wrong number of tiers
        // is reported instead of throwing. Exactly four are needed because TitleDataBuilder reads
        // them by index.
        if (entry.Length("tiers", enemy.Tiers, 4))
        {
            // Looks at the lowest tier alone. One move there with both defences at 0 is enough,
            // and as each tier weighs at least 1, that tier can come up. A tier with no moves
            // fails too.
            var canBeHurt = enemy.Tiers[0].Moves.Any(move => move is { PDefense: 0, MDefense: 0 });
            entry.That(canBeHurt, "tiers[0].moves", "needs a move without defence, or a battle could last for ever");
        }
    }

    void Villages(FileCheck file, VillageDefinition[] villages)
    {
        file.Length("villages", villages, GameContent.VillageCount);
        foreach (var (index, village) in villages.Index())
        {
            var entry = file.In($"villages[{index}]");
            // The deck sizes before and after this village. Too short a table gives 0 here instead
            // of throwing, and Cards has already reported its length.
            var (deckBefore, deckAfter) = (content.Cards.UnlockedCards.ElementAtOrDefault(index), DeckSizeAfter(index));
            entry.Table("prices", village.Prices, Building.Finished, 1);
            // The boss must unlock a card that this very village adds. With 4 cards before and 6
            // after, the choices are card_005 and card_006. If the deck does not grow there are no
            // choices and any id is reported, so the unlock table has to rise at each village.
            // Eight rises up to 14 cards leave at most 6 for the first deck.
            entry.Refers("boss.newCardID", village.Boss.newCardID, cardIds.Take(deckAfter).Skip(deckBefore));
            entry.Range("boss.goldReward", village.Boss.goldReward, 0);
            entry.Range("boss.diceThrows", village.Boss.diceThrows, 0);
            entry.Range("boss.maxHealthIncrease", village.Boss.maxHealthIncrease, 1);
            // The minimum and maximum are both 1, so no other increase is accepted.
            entry.Range("boss.maxDicesIncrease", village.Boss.maxDicesIncrease, 1, 1);
            entry.Range("chapter.checkpoints", village.Chapter.checkpoints, 1);
            entry.Range("chapter.goldReward", village.Chapter.goldReward, 0);
            entry.Range("chapter.diceThrows", village.Chapter.diceThrows, 0);
            entry.Range("chapter.petExp", village.Chapter.petExp, 0);
            entry.Range("expected.cardLevel", village.Expected.CardLevel, 1, content.Cards.Upgrades.neededCards.Length);
            entry.Range("expected.petLevel", village.Expected.PetLevel, 1, content.Pets.TopLevel);
        }

        int DeckSizeAfter(int village) => content.Cards.UnlockedCards.ElementAtOrDefault(village + 1);
    }

    static void Board(FileCheck file, BoardContent board)
    {
        var gold = board.Gold;
        file.Range("boardLayouts", board.BoardLayouts, 3);
        file.Range("dicePerHour", board.DicePerHour, 1);
        file.Range("dicePerNode", board.DicePerNode, 1);
        file.Range("healNodePercent", board.HealNodePercent, 1, 100);
        file.Range("spareShieldGold", board.SpareShieldGold, 0);
        file.Range("opponentShieldPercent", board.OpponentShieldPercent, 0, 100);
        file.Range("gold.ftueStealReward", gold.ftueStealReward, 100);
        // The minimum must stay below the maximum, not merely reach it: a maximum of 500 allows at
        // most 499. This also forces the maximum to 101 or more, since otherwise no minimum fits.
        // Chests and coins follow the same strict rule, while an invasion's two ends may be equal.
        file.Range("gold.stealMinReward", gold.stealMinReward, 100, gold.stealMaxReward - 1);
        file.Range("gold.invasionMinReward", gold.invasionMinReward, 0, gold.invasionMaxReward);
        file.Range("gold.chestMinReward", gold.chestMinReward, 0, gold.chestMaxReward - 1);
        file.Range("gold.coinMinReward", gold.coinMinReward, 0, gold.coinMaxReward - 1);
        file.Range("videos.dicesDailyCap", board.Videos.dicesDailyCap, 0);
        file.Range("videos.dicesAmount", board.Videos.dicesAmount, 1);
        file.Range("videos.waitAmount", board.Videos.waitAmount, 1);
    }

    void Dailies(FileCheck file, DailyContent dailies)
    {
        var missionIds = dailies.Missions.Select(mission => mission.missionID).ToArray();
        // Counts kinds, not missions: missions that share an icon count once, and building and
        // card missions do not count. Icons a, a, b, Build and Card therefore leave two kinds.
        var lastingGoals = dailies.Missions.Select(mission => mission.iconID).Distinct().Except([Goal.Build, Goal.Card]);
        file.Unique("missions", missionIds);
        file.That(lastingGoals.Count() >= Missions.SetSize, "missions", "too few kinds to fill a set");
        file.Each("missions", dailies.Missions, (entry, mission) =>
        {
            entry.Refers("iconID", mission.iconID, Goal.All);
            entry.Range("countNeeded", mission.countNeeded, 1);
            entry.Range("goldReward", mission.goldReward, 0);
        });
        // The first set is written out by id, so it must fill exactly one set, and each id must be
        // one that FindMission can find.
        file.Length("firstMissions", dailies.FirstMissions, Missions.SetSize);
        foreach (var id in dailies.FirstMissions)
            file.Refers("firstMissions", id, missionIds);

        file.AtLeast("calendar", dailies.Calendar, 1);
        // The three amounts are put in an array only to share Table's range check. The index in a
        // message tells them apart: "calendar[2].SC, HC and cardBox[1]" is the HC of the third
        // day.
        file.Each("calendar", dailies.Calendar, (entry, day) => entry.Table("SC, HC and cardBox", [day.SC, day.HC, day.cardBox], 3, 0));
        Box(file.In("missionBox"), dailies.MissionBox);
        Box(file.In("calendarBox"), dailies.CalendarBox);
        // Allows only 0, so the calendar's box holds no pets, whereas the mission box may.
        file.Range("calendarBox.petsTypesQuantities", dailies.CalendarBox.petsTypesQuantities, 0, 0);
    }

    void Store(FileCheck file, StoreContent store)
    {
        // Gem packs and special packs share one set of ids, because FindProduct searches both and
        // stops at the first match.
        file.Unique("id", store.Products.Select(product => product.Id));
        file.Each("forGems.buyCratesData", store.ForGems.buyCratesData, Box);
        file.Each("forGems.buyDicesData", store.ForGems.buyDicesData, Amount);
        file.Each("forGems.buySCData", store.ForGems.buySCData, Amount);
        Box(file.In("goldBox"), store.GoldBox);
        // TitleDataBuilder works out the advertised number of cards from the first rarity alone,
        // which is right only when all entries match. An empty table has no distinct value and
        // fails as well.
        var sameCount = store.GoldBox.cardsQuantityPerRarity.Distinct().Count() == 1;
        file.That(sameCount, "goldBox.cardsQuantityPerRarity", "must be all alike, because the offer promises a number of cards");

        file.Each("gemPacks", store.GemPacks, (entry, pack) => Product(entry, pack, ".hc."));
        file.Each("specialPacks", store.SpecialPacks, (entry, pack) =>
        {
            Product(entry, pack, ".pack.");
            entry.Range("hoursOnSale", pack.HoursOnSale, 1);
            entry.Refers("picture", pack.Picture, OfferPictures.Names);
            entry.Each("items", pack.Items, PackItem);
        });
        var packIds = store.SpecialPacks.Select(pack => pack.Id).ToArray();
        file.Refers("packOffers.starterPackID", store.PackOffers.starterPackID, packIds);
        file.Refers("packOffers.dicePackID", store.PackOffers.dicePackID, packIds);

        file.Unique("deals.deals", store.Deals.deals.Select(deal => deal.uid));
        file.Each("deals.deals", store.Deals.deals, (entry, deal) =>
        {
            entry.Refers("type", deal.type, [ItemClass.Card, ItemClass.Pet]);
            entry.Refers("cost.uid", deal.cost.uid, [Deals.GemCost, Deals.GoldCost]);
            entry.Range("cost.amount", deal.cost.amount, 1);
            entry.Range("amount", deal.amount, 1);
            // A deal may list any number of slots; only the values are limited, from 0 to one
            // below the slot count.
            entry.Table("slots", deal.slots, deal.slots.Length, 0, store.Deals.amount_slots - 1);
            // A deal names a rarity and not an item, so at least one card or pet must have it. Any
            // type other than a pet is looked up among the cards.
            var exists = deal.type == ItemClass.Pet
                ? content.Pets.Pets.Any(pet => pet.Rarity == deal.rarity)
                : content.Cards.Cards.Any(card => card.Stats.rarity == deal.rarity);
            entry.That(exists, "rarity", $"no {deal.type} has rarity {deal.rarity}");
        });
    }

    static void Amount(FileCheck entry, BuyAmountData offer)
    {
        entry.Range("price", offer.price, 1);
        entry.Range("amount", offer.amount, 1);
    }

    static void Product(FileCheck entry, Product product, string marker)
    {
        entry.That(product.Id.Contains(marker), "id", $"the game knows its kind by \"{marker}\"");
        entry.Range("price", product.Price, 1);
        entry.Range("gems", product.Gems, 0);
    }

    /// <summary>
    /// Dice need no id. A card must come from the first deck, so that a buyer has it unlocked
    /// however early the pack is bought; a pet may be any that exists.
    /// </summary>
    void PackItem(FileCheck entry, SmartPackContent item)
    {
        entry.Refers("itemClass", item.itemClass, [ItemClass.Card, ItemClass.Pet, ItemClass.Dice]);
        entry.Range("amount", item.amount, 1);
        if (item.itemClass != ItemClass.Dice)
            entry.Refers("id", item.id, item.itemClass == ItemClass.Pet ? petIds : FirstDeck);
    }

    /// <summary>
    /// Shared by the crates, the gold box and the two daily boxes. The number of card types is
    /// capped at the size of the first deck, the smallest deck there is, so a new player's box can
    /// be filled too.
    /// </summary>
    void Box(FileCheck entry, BuyCratesData box)
    {
        entry.Range("price", box.price, 0);
        entry.Range("cardsTypesQuantities", box.cardsTypesQuantities, 1, firstDeckSize);
        entry.Table("cardsQuantityPerRarity", box.cardsQuantityPerRarity, Rarities, 1);
        entry.Table("cardsRarityChance", box.cardsRarityChance, Rarities, 1);
        entry.Range("minGoldQuantity", box.minGoldQuantity, 0, box.maxGoldQuantity);
        // The pet tables matter only when the box holds pets, so with a count of 0 they may have
        // any contents. A count outside its range is reported and the tables are then skipped.
        if (entry.Range("petsTypesQuantities", box.petsTypesQuantities, 0, petIds.Length) && box.petsTypesQuantities > 0)
        {
            entry.Table("petsQuantityPerRarity", box.petsQuantityPerRarity, Rarities, 1);
            entry.Table("petsRarityChance", box.petsRarityChance, Rarities, 1);
        }
    }

    void Tutorial(FileCheck file, TutorialContent tutorial)
    {
        // Checkpoints count from 0 to the last one inclusive, hence one entry more than the last
        // number.
        file.Length("resumePoints", tutorial.ResumePoints, TutorialProgress.LastCheckpoint + 1);
        file.Range("building", tutorial.Building, 0, Building.PerVillage - 1);
        file.Range("maxDice", tutorial.MaxDice, 1);
        file.Range("maxHealth", tutorial.MaxHealth, 1);
        file.Refers("card", tutorial.Card, FirstDeck);
        file.Refers("pet", tutorial.Pet, petIds);
    }

    static void People(FileCheck file, PeopleContent people)
    {
        file.AtLeast("titles", people.Titles, 1);
        file.AtLeast("firstNames", people.FirstNames, 1);
        file.AtLeast("lastNames", people.LastNames, 1);
    }
}
