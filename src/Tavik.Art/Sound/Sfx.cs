/*
 * Gives each sound effect a constant whose text is its own name, through nameof. The same constant
 * labels a recipe in InterfaceEffects, WorldEffects or BattleEffects, and SoundBank.Register hands
 * that text to the audio library as the item's name. A new constant compiles without a recipe, so
 * the two must be added together. Renaming a constant changes its text as well, which matters
 * wherever the name is written out as a plain string. The ending Loop has no effect by itself: the
 * Loops flag on the Effect makes a sound repeat.
 */
namespace Tavik.Art;

/// <summary>The names of the sound effects. Those that end in Loop play until they are stopped.</summary>
public static class Sfx
{
    // Buttons and panels
    public const string BottomBarButton = nameof(BottomBarButton);
    public const string PopupButton = nameof(PopupButton);
    public const string ContinueChat = nameof(ContinueChat);
    public const string DeckSelectCard = nameof(DeckSelectCard);
    public const string Ding = nameof(Ding);
    public const string FlyButton = nameof(FlyButton);
    public const string BossButton = nameof(BossButton);
    /// <summary>
    /// PopupOpen and PopupClose mirror each other: the tone of the first rises from 280 to 880, and
    /// that of the second falls from 720 to 260.
    /// </summary>
    public const string PopupOpen = nameof(PopupOpen);
    public const string PopupClose = nameof(PopupClose);
    public const string Denied = nameof(Denied);
    public const string Whoosh = nameof(Whoosh);
    public const string CounterTick = nameof(CounterTick);

    // Rewards
    public const string Coin = nameof(Coin);
    public const string CoinShower = nameof(CoinShower);
    public const string Gem = nameof(Gem);
    public const string StarPop = nameof(StarPop);
    /// <summary>
    /// The recipe is Glitter and nothing else, so any change to that helper changes this sound
    /// entirely.
    /// </summary>
    public const string Sparkle = nameof(Sparkle);
    public const string Reward = nameof(Reward);
    public const string Purchase = nameof(Purchase);
    public const string LevelUp = nameof(LevelUp);
    public const string Fanfare = nameof(Fanfare);
    public const string ChestShake = nameof(ChestShake);
    public const string ChestOpen = nameof(ChestOpen);
    public const string ChestEmpty = nameof(ChestEmpty);
    public const string CardFlip = nameof(CardFlip);

    // The board
    public const string DieSpinLoop = nameof(DieSpinLoop);
    public const string DieThrow = nameof(DieThrow);
    public const string DieRoll = nameof(DieRoll);
    public const string DieBounce = nameof(DieBounce);
    public const string DieResult = nameof(DieResult);
    public const string Poof = nameof(Poof);
    /// <summary>
    /// Step1, Step2 and Step3 share one recipe at rising pitches, so they climb when played in
    /// order.
    /// </summary>
    public const string Step1 = nameof(Step1);
    public const string Step2 = nameof(Step2);
    public const string Step3 = nameof(Step3);
    public const string Hop = nameof(Hop);
    public const string Land = nameof(Land);
    public const string Heal = nameof(Heal);
    public const string ShieldGain = nameof(ShieldGain);
    public const string Portal = nameof(Portal);
    public const string Alarm = nameof(Alarm);

    // The village and raids
    public const string Hammer = nameof(Hammer);
    public const string BuildingDone = nameof(BuildingDone);
    public const string Catapult = nameof(Catapult);
    public const string Explosion = nameof(Explosion);
    public const string Crumble = nameof(Crumble);
    public const string Emoji = nameof(Emoji);

    // Battle
    public const string ReelSpinLoop = nameof(ReelSpinLoop);
    public const string ReelTick = nameof(ReelTick);
    public const string ReelStop = nameof(ReelStop);
    public const string SlotOneCard = nameof(SlotOneCard);
    /// <summary>
    /// The three slot sounds grow with the number of cards: their levels are -2, 0 and 2 decibels,
    /// and each phrase has more notes than the one before.
    /// </summary>
    public const string SlotTwoCards = nameof(SlotTwoCards);
    public const string SlotThreeCards = nameof(SlotThreeCards);
    public const string CardUse = nameof(CardUse);
    public const string Swing = nameof(Swing);
    public const string Arrow = nameof(Arrow);
    public const string Hit = nameof(Hit);
    /// <summary>
    /// Contains the whole of Hit with a deeper thump, a clang and noise on top, so it replaces Hit
    /// rather than needing it played alongside.
    /// </summary>
    public const string CriticalHit = nameof(CriticalHit);
    public const string MagicCast = nameof(MagicCast);
    public const string MagicHit = nameof(MagicHit);
    public const string Fire = nameof(Fire);
    public const string Ice = nameof(Ice);
    public const string Lightning = nameof(Lightning);
    public const string Poison = nameof(Poison);
    public const string ShieldBlock = nameof(ShieldBlock);
    public const string Buff = nameof(Buff);
    public const string Debuff = nameof(Debuff);
    public const string HeroHurt = nameof(HeroHurt);
    public const string HeroDeath = nameof(HeroDeath);
    public const string EnemyDeath = nameof(EnemyDeath);
    public const string BossRoar = nameof(BossRoar);

    // Pets
    public const string PetChirp = nameof(PetChirp);
    public const string PetEat = nameof(PetEat);
    public const string EggCrack = nameof(EggCrack);
}
