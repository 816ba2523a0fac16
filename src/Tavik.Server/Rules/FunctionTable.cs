/*
 * Maps the name of a server function to a delegate that runs its rule and returns the reply as
 * bytes of JSON. A caller looks the name up with Find and passes its Call to the delegate, which
 * hands it on to the rule. The table entry also decides when a function may run: Always sets no
 * condition, while AfterTutorial and InTutorial go through Only, which compares the player's
 * tutorial state first. A Refusal from that check or from the rule itself is not caught here, so
 * it reaches whoever invoked the delegate.
 */
using static Tavik.Protocol.ServerFunctions;

namespace Tavik.Server;

/// <summary>Every server function by name. Each answers with the JSON of its reply record.</summary>
static class FunctionTable
{
    /// <summary>
    /// Built once and only read afterwards; what belongs to one request travels in the Call. The
    /// index initializer overwrites without an error, so if two entries had the same name the later
    /// one would win. Pairs such as UpgradeBuilding and FTUEBuildingUpgrade split one action by
    /// tutorial state, so changing the wrapper of one can open a gap or an overlap with the other.
    /// </summary>
    static readonly Dictionary<string, Func<Call, byte[]>> functions = new()
    {
        [GetAllUserData] = Always(Profile.Open),
        [PullInfo] = Always(call => new PulledInfo { serverTime = call.Now }),
        [GetPlayerInfoSmall] = Always(Profile.DescribeOther),
        [ChangePlayerName] = Always(Profile.Rename),
        [ResetProfile] = Always(Profile.Reset),

        [UseDice] = Always(Dice.Use),
        [SumDices] = Always(Dice.CollectFromNode),
        [SumDicesForAd] = Always(Dice.CollectForVideo),
        [SumDicesPerTimeFromAFK] = Always(Dice.CollectHours),
        [SumDicesPerTimeWithGameActive] = Always(Dice.CollectComingHour),

        [SaveCheckpoint] = AfterTutorial(Route.SaveCheckpoint),
        [SaveRouteStatus] = Always(Route.Save),
        [FixRouteStatus] = Always(Route.FixSecondBoard),
        [FixRouteMaxBug] = Always(Route.Repair),
        [SaveBoardCollectedCoins] = Always(Nodes.SaveCoins),
        [SaveChestReward] = Always(Nodes.OpenChest),
        [GiveEventGold] = Always(Nodes.SellSpareShield),
        [SumShield] = AfterTutorial(Nodes.CollectShield),
        [HealPlayerByNode] = Always(Nodes.Heal),

        [CollectEnemyReward] = AfterTutorial(Battles.CollectEnemyReward),
        [CollectBossReward] = AfterTutorial(Battles.CollectBossReward),
        [CollectBoardBossReward] = AfterTutorial(Battles.CollectBoardBossReward),
        [RevivePlayer] = Always(Battles.Revive),
        [RevivePlayerBoardBossFight] = Always(Battles.Revive),
        [RevivePlayerBossFight] = Always(Battles.ReviveAfterBoss),

        [UpgradeBuilding] = AfterTutorial(Village.UpgradeBuilding),
        [GetCityStatus] = Always(Village.Status),
        [GetEnemyCity] = Always(Raids.FindOpponent),
        [InvasionCompleted] = AfterTutorial(Raids.CollectInvasion),
        [SaveStealReward] = AfterTutorial(Raids.CollectSteal),
        [ReceiveBuildingsDamage] = AfterTutorial(Raids.SufferAttacks),
        [DiscountPlayerStealedGold] = AfterTutorial(Raids.SufferSteals),

        [UpgradeCard] = AfterTutorial(Deck.UpgradeCard),
        [BuyCardsUsingGold] = AfterTutorial(Store.BuyGoldBox),
        [LevelUpPet] = Always(Pets.LevelUp),
        [SelectPet] = Always(Pets.Select),

        [GenerateDailyMissions] = Always(Missions.Renew),
        [ClaimDailyMissionReward] = Always(Missions.Claim),
        [ClaimDailyMissionsFinalReward] = Always(Missions.ClaimFinalGems),
        [DailyMissionBox] = Always(Missions.ClaimFinalBox),
        [CollectDailyReward] = Always(Calendar.Collect),

        [BuyDicesWithHC] = Always(Store.BuyDice),
        [BuySCWithHC] = Always(Store.BuyGold),
        [BuyStoreCardsBox] = Always(Store.BuyCrate),
        [AddPack] = Always(Packs.Offer),
        [CheckPackStates] = Always(Packs.Check),
        [ConsumePacks] = Always(Packs.Open),
        [GenerateDailyOffers] = Always(Deals.Renew),
        [ConsumePlayerDeal] = AfterTutorial(Deals.Buy),

        [FTUEBuildingUpgrade] = InTutorial(Tutorial.UpgradeBuilding),
        [FTUECollectEnemyReward] = InTutorial(Tutorial.CollectEnemyReward),
        [FTUEUpgradeCard] = InTutorial(Tutorial.UpgradeCard),
        [FTUESaveStealReward] = InTutorial(Tutorial.CollectSteal),
        [FTUEInvasionCompleted] = InTutorial(Tutorial.CollectInvasion),
        [FTUESumShield] = InTutorial(Tutorial.CollectShield),
        [FTUECollectBossReward] = InTutorial(Tutorial.CollectBossReward),
        [GenerateFTUEDailyMissions] = InTutorial(Tutorial.StartMissions),
        [FTUESaveCheckpoint] = InTutorial(Tutorial.SaveCheckpoint),
        [FTUEFixCardQuantity] = InTutorial(Tutorial.FixCardCopies),
        [FixFTUEDicesCurrency] = InTutorial(Tutorial.FixDiceAndGold),
        [GrantCheckpointPet] = Always(Tutorial.GrantFirstPet),
        [FTUEBuyCardsUsingGold] = Always(Lessons.OpenFreeBox),
        [FTUESaveFusionTutorialUsed] = Always(Lessons.SaveFusion),
        [FTUESaveLootBoxTutorialStep] = Always(Lessons.SaveLootBoxStep),
        [FTUESavePetLevelUpTutorialStep] = Always(Lessons.SavePetStep),
    };

    /// <summary>
    /// Returns null for a name that is not in the table, so the caller has to handle that case. The
    /// lookup is case-sensitive.
    /// </summary>
    public static Func<Call, byte[]>? Find(string name) => functions.GetValueOrDefault(name);

    /// <summary>
    /// Serializes only after the rule has returned, so the reply shows the state that the rule left
    /// behind. T is inferred from each rule, which lets rules with different reply records share
    /// one delegate type.
    /// </summary>
    static Func<Call, byte[]> Always<T>(Func<Call, T> rule) => call => WireJson.WriteBytes(rule(call));

    static Func<Call, byte[]> AfterTutorial<T>(Func<Call, T> rule) => Only(finished: true, "TutorialNotFinished", rule);

    /// <summary>
    /// The mirror image of AfterTutorial: once the tutorial is finished these functions are
    /// refused, so its steps cannot be played again for their rewards.
    /// </summary>
    static Func<Call, byte[]> InTutorial<T>(Func<Call, T> rule) => Only(finished: false, "TutorialFinished", rule);

    /// <summary>
    /// The state is read on each call, not when the table is built. With finished set to true, a
    /// player still in the tutorial fails the comparison and gets TutorialNotFinished before the
    /// rule has run or changed anything.
    /// </summary>
    static Func<Call, byte[]> Only<T>(bool finished, string otherwise, Func<Call, T> rule) =>
        Always(call => call.Player.Tutorial.Finished == finished ? rule(call) : throw new Refusal(otherwise));
}
