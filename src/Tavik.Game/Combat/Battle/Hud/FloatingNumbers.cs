/*
 * Builds the billboards on which damage and pet numbers appear, together with their animations.
 * Create puts one damage number by each fighter's mark and a skill number over the hero's, and the
 * feedback components attached here later set the text and fire the trigger. Both graphs come from
 * Flourish, whose idle state holds the widget at zero opacity, so a number is seen only while its
 * clip plays.
 */
namespace Tavik.Game;

/// <summary>Builds the damage numbers of both fighters and the number of the pet's help.</summary>
static class FloatingNumbers
{
    static readonly Sprite PhysicalBurst = Sketch.Icon(s => s.Solid(Shape.Star(50, 50, 46, 32, 9), Hue.Physical, 3));
    static readonly Sprite MagicBurst = Sketch.Icon(s => s.Solid(Shape.Star(50, 50, 41, 27, 6).Rounded(4), Hue.Magic, 3));

    /// <summary>
    /// One graph serves both fighters, because the trigger constant is inherited from their shared
    /// base class. Times are in seconds: the number overshoots to 1.35 at 0.1, settles at 1 by
    /// 0.28, and fades from 0.95 to nothing at 1.2, where the clip ends.
    /// </summary>
    static readonly AnimatorGraph Damage = Flourish(UIEnemyDamageFeedback.Trigger, new Clip(1.2f)
        .Scale("", (0, 0.2f), (0.1f, 1.35f, Ease.Out), (0.28f, 1), (1, 1), (1.2f, 0.6f))
        .Turn("", (0, 0, 0, -25), (0.25f, 0, 0, 5, Ease.OutBack))
        .Move("", (0.2f, 0, -70, 0, Ease.Out), (1.2f, 0, -140, 0))
        .Fade("", (0, 1), (0.95f, 1), (1.2f, 0)));

    static readonly AnimatorGraph Skill = Flourish(UIPetSkillFeedback.Trigger, new Clip(1.3f)
        .Scale("", (0, 0), (0.3f, 1, Ease.OutBack))
        .Move("", (1.3f, 0, -150, 0))
        .Fade("", (0, 1), (1, 1), (1.3f, 0)));

    public static Node Create() => new Node("Floating numbers").Holding(
        DamageNumber(Arenas.EnemyMark + new Vector3(0.45f, 2.2f, 0), (burst, text, blocked) => new UIEnemyDamageFeedback
        {
            _damageBackgroundImage = burst,
            _damageFeedbackText = text,
            _blockedTag = blocked,
            _physicalSprite = PhysicalBurst,
            _magicalSprite = MagicBurst,
        }),
        DamageNumber(Arenas.HeroMark + new Vector3(-0.25f, 2.2f, 0), (burst, text, blocked) => new UIPlayerDamageFeedback
        {
            _damageBackgroundImage = burst,
            _damageFeedbackText = text,
            _blockedTag = blocked,
            _physicalSprite = PhysicalBurst,
            _magicalSprite = MagicBurst,
        }),
        SkillNumber());

    /// <summary>Unseen but for one clip.</summary>
    static AnimatorGraph Flourish(string trigger, Clip clip) =>
        new AnimatorGraph("Idle", Clip.Loop(1).Fade("", (0, 0))).Trigger(trigger, clip, blend: 0);

    /// <summary>
    /// The out variables are filled while the widget tree is built, before the arguments of With
    /// are evaluated, so the factory gets finished widgets. The animator goes on the same node as
    /// the feedback, which looks it up there.
    /// </summary>
    static Billboard DamageNumber(Vector3 place, Func<Image, Label, Node, Component> feedback) => new Billboard().At(place).Holding(
        new Widget("Damage").Holding(
            Ui.Icon(null, 250).As(out var burst),
            Ui.Text("", Fonts.Title.Sized(96)).At(0, -4).As(out var text),
            Ui.Tag("BLOCKED!", Hue.Blue, 270, 70).At(0, 100).As(out var blocked))
        .With(new Animator(Damage), feedback(burst, text, blocked)));

    /// <summary>
    /// Icon and text stay empty until ShowSkillFeedback fills them. It indexes the sprite list by
    /// move type, so the list must keep that order.
    /// </summary>
    static Billboard SkillNumber() => new Billboard().At(Arenas.HeroMark + Vector3.UnitY * 2).Holding(
        new Widget("Pet skill").Holding(
            Ui.Icon(null, 110).At(-70, 0).As(out var icon),
            Ui.Text("", Fonts.Heading.Sized(76).Colored(Hue.Green.Light), TextAlign.Left).Sized(200, 100).Left(-8).As(out var text))
        .With(
            new Animator(Skill),
            new UIPetSkillFeedback
            {
                _background = icon,
                _effectFeedbackText = text,
                _skillBackgroundsSprites = AssetManager.Instance.sprites.petsSkillsIcons,
            }));
}
