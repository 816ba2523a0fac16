/*
 * Builds the bubble and the manager that fills it. CreateManager hands over the root and the four
 * number labels, and the manager then writes the numbers and switches the badges. Size, sprite and
 * place are worked out only when the bubble is shown, so position and badges must be set before
 * that.
 */
namespace Tavik.Game;

/// <summary>The speech bubble over the enemy that shows its next move. It is as wide as its badges need.</summary>
sealed class IntentBubble
{
    const float BadgeWidth = 150;
    const float Height = 200;

    /// <summary>In metres. Over a taller enemy the bubble would run into the health plates, so it hangs beside the head.</summary>
    const float TallestBelow = 2.9f;

    static readonly Sprite Above = Skin.BubbleWithTail(0.5f, down: true);
    static readonly Sprite Beside = Skin.BubbleWithTail(0.76f, down: true);

    readonly Label pAttack = Number(Hue.Physical);
    readonly Label mAttack = Number(Hue.Magic);
    readonly Label pDefense = Number(Hue.Physical);
    readonly Label mDefense = Number(Hue.Magic);

    public IntentBubble()
    {
        var badges = new Row().At(0, -4).Holding(
            Badge(Icons.PhysicalAttack, pAttack),
            Badge(Icons.MagicAttack, mAttack),
            Badge(Icons.PhysicalDefense, pDefense),
            Badge(Icons.MagicDefense, mDefense));
        // One badge of 150 plus the margin of 50 makes 200, so the minimum of 250 applies.
        var bubble = new Image(Above, "Enemy move").PoppingIn()
            .Holding(badges, Ui.Tag("NEXT MOVE", Hue.Red, 230, 56).Top(-36))
            .WhenShown(shown => Fit(shown, Math.Max(250, badges.ActualSize.X + 50)));
        Root = new Billboard("Intent").Hidden().Holding(new Widget().Bobbing(6).Holding(bubble));
    }

    public Billboard Root { get; }

    public CEnemyAttackManager CreateManager() => new()
    {
        _attackInfoChatContainer = Root,
        _defaultInfoChatPosition = Arenas.EnemyMark,
        _pAttackText = pAttack,
        _mAttackText = mAttack,
        _pDefenseText = pDefense,
        _mDefenseText = mDefense,
    };

    static Label Number(Hue hue) => Ui.Text("", Fonts.On(hue, 66)).At(0, 54);

    /// <summary>
    /// The number must be a direct child, because the manager hides a badge through its label's
    /// parent.
    /// </summary>
    static Widget Badge(Sprite icon, Label number) => new Widget().Sized(BadgeWidth, 150).Holding(Ui.Icon(icon, 108).At(0, -14), number);

    void Fit(Image bubble, float width)
    {
        // The height is the enemy's own plus a small clearance. At 3.4 the excess is 0.5, so a
        // bubble 350 wide gets the offsets -45 and -275.
        var excess = Root.Position.Y - TallestBelow;
        bubble.Sprite = excess > 0 ? Beside : Above;
        bubble.Sized(width, Height);
        if (excess > 0)
            bubble.Bottom(20 - excess * 130, -100 - width / 2);
        else
            bubble.Bottom(46);
    }
}
