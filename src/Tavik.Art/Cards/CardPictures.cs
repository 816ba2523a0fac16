namespace Tavik.Art;

/// <summary>The cards' illustrations.</summary>
public static partial class CardPictures
{
    public static Sprite Of(string cardId) => Icons.Battle;
}
