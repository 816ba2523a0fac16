namespace Tavik.Game;

/// <summary>The speech bubble over the enemy that shows its next move. It is as wide as its badges need.</summary>
sealed class IntentBubble
{
    const float BadgeWidth = 150;
    const float Height = 200;

    static readonly Sprite Outline = Skin.BubbleWithTail(0.5f, down: true);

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
        var bubble = new Image(Outline, "Enemy move").Bottom(46).PoppingIn()
            .Holding(badges, Ui.Tag("NEXT MOVE", Hue.Red, 230, 56).Top(-36))
            .WhenShown(shown => shown.Size = new(Math.Max(250, badges.ActualSize.X + 50), Height));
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

    static Widget Badge(Sprite icon, Label number) => new Widget().Sized(BadgeWidth, 150).Holding(Ui.Icon(icon, 108).At(0, -14), number);
}
