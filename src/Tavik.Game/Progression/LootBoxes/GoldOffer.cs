namespace Tavik.Game;

/// <summary>The terms of the gold-for-cards offer.</summary>
public static class GoldOffer
{
    public static int Price => TitleData.lootBoxesInfo.price[0];

    public static int Cards => TitleData.lootBoxesInfo.cardsQuantity[0];

    /// <summary>The first box is a gift.</summary>
    public static bool IsFree => PlayerProfile.ftueCheckpoints.lootbox_002 != 1;
}
