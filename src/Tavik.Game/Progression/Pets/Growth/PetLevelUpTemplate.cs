/*
 * Builds the level-up screen and ties its clip's events to UIUpgradePetAnimator. CPetManager gives
 * that component a pet through SetInfo and then shows the screen. The clip spends the experience
 * while treats fly to the pet, reveals the new level and finally closes the screen. It finds its
 * nodes by name, so the names in Show and in Create must agree.
 */
namespace Tavik.Game;

/// <summary>The level-up animation, which plays whenever it is shown.</summary>
public static class PetLevelUpTemplate
{
    const float Feeding = 0.5f;
    const float Raised = 1.35f;
    const float End = 4;

    /// <summary>
    /// The repeated zero keys hold the banner and the skill back until the level is raised. Without
    /// them both would grow slowly from the start.
    /// </summary>
    static readonly Clip Show = new Clip(End + 0.1f)
        .Scale("Pet stand", (0, 0.6f), (0.35f, 1, Ease.OutBack), (Feeding, 1), (Raised - 0.05f, 0.9f), (Raised + 0.3f, 1, Ease.OutElastic))
        .Fade("Rays", (0, 0), (Raised, 0.25f), (Raised + 0.1f, 1))
        .Scale("Banner", (0, 0), (Raised, 0), (Raised + 0.35f, 1, Ease.OutBack))
        .Scale("Level", (Raised, 1), (Raised + 0.08f, 1.5f), (Raised + 0.45f, 1, Ease.OutBack))
        .Scale("Skill", (0, 0), (Raised + 0.4f, 0), (Raised + 0.75f, 1, Ease.OutBack))
        .Event(Feeding, "DiscountExp")
        .Event(Raised, "UpdatePetLevel")
        .Event(End, "CloseUpgradeAnimation");

    public static Widget Create()
    {
        var screen = new Widget("Pet level-up").Fill().Hidden().Holding(
            Ui.Page(Hue.Blue),
            Ui.Rays(1300).Named("Rays").At(0, -170),
            new PetStand(900, 820).At(0, -190).As(out var stand),
            new Twinkles().Sized(900).At(0, -190),
            Ui.Text("LEVEL UP!", Fonts.Banner.Sized(150)).Named("Banner").At(0, -720),
            Ui.Ribbon("", Hue.Pink, 640).At(0, 270).As(out var name),
            Ui.Text("", Fonts.Title.Sized(84)).Named("Level").At(0, 410).As(out var level),
            new Meter(680, 68, withArrow: false).At(0, 520).As(out var exp),
            new PetSkillTile(880).At(0, 730).As(out var skill),
            new Widget("Treats").At(0, 520).Holding(Enumerable.Range(0, 8).Select(Treat)),
            Burst.Confetti().At(0, -330).Hidden().As(out var confetti));

        var upgrade = screen.Attach(new UIUpgradePetAnimator
        {
            _petNameText = name.Label,
            _levelText = level,
            _expSlider = exp,
            _artwork = stand,
            _skill = skill,
        });
        // The confetti is left on by the previous run, so it is switched off at each showing for
        // Rejoice to set it off again.
        return screen.WhenShown(_ => confetti.Active = false).With(new Animator(Show)
            .On("DiscountExp", upgrade.DiscountExp)
            .On("DiscountExp", () => Audio.Play(Sfx.PetEat))
            .On("UpdatePetLevel", upgrade.UpdatePetLevel)
            .On("UpdatePetLevel", Rejoice)
            .On("CloseUpgradeAnimation", upgrade.CloseUpgradeAnimation));

        void Rejoice()
        {
            Audio.Play(Sfx.LevelUp);
            confetti.Active = true;
            stand.Cheer();
        }
    }

    /// <summary>A morsel of experience that flies from the draining bar up to the pet.</summary>
    static Image Treat(int index)
    {
        // Treats leave 0.06 s apart, spread along the bar from 300 down to -295. The last starts
        // at 0.92 and arrives at 1.32, just before the level rises at 1.35, so more treats or
        // longer gaps would run past the end of this clip.
        var (start, from) = (Feeding + index * 0.06f, 300 - index * 85);
        // Positions are relative to the bar's place at 520, so -640 ends at -120, on the pet
        // stand. The scale stays 0 until the treat starts and returns to 0 as it arrives.
        return Ui.Icon(Icons.Xp, 96).With(new Animator(new Clip(Raised)
            .Move("", (0, from, 0, 0), (start, from, 0, 0),
                (start + 0.2f, from * 1.3f, -380, 0, Ease.In), (start + 0.4f, 0, -640, 0, Ease.Out))
            .Scale("", (0, 0), (start, 0), (start + 0.12f, 1), (start + 0.3f, 1), (start + 0.4f, 0))));
    }
}
