/*
 * Builds the hidden panel for the raid report, with five speech bubbles for the guide, and
 * registers it together with the manager that runs the report. A bubble's button calls back into
 * that manager, which hides the bubbles and picks the next one, so the reading order is decided
 * there and not here. The revenge bubble has its text from the start, and the others start empty
 * and are filled when they are shown.
 */
namespace Tavik.Game;

/// <summary>The raids while away: their programmer, and the guide's report in five bubbles.</summary>
public static class RaidsScene
{
    const string Revenge = "We can't let them get away with it. Roll the die, find a <color=red>catapult</color> and take revenge!";

    /// <summary>
    /// Looked up at the moment of a click, so the buttons can be wired in Build before the manager
    /// has been created.
    /// </summary>
    static UIAttackedAndStealedPopupManager Report => UIAttackedAndStealedPopupManager._instance;

    public static void Build(GameStage stage)
    {
        var panel = stage.Alerts.Add(new Widget("Raid report").Fill().Hidden()
            .Holding(Ui.Dimmer(), Ui.Ribbon("While you were away", Hue.Red, 940).At(0, -640).PoppingIn()));
        // The positions must match the manager's Bubble enum, which is cast to an index into this
        // array. The two shield bubbles share one continuation because they are alternative
        // answers to the same step: attacks were blocked, or none were.
        UIAttackedAndStealedPopUp[] bubbles =
        [
            Bubble(panel, Icons.Catapult, Hue.Red, Mood.Scared, () => Report.ContinueAttackedChat()),
            Bubble(panel, Icons.Shield, Hue.Cyan, Mood.Happy, () => Report.ContinueDefendedChat()),
            Bubble(panel, Icons.Shield, Hue.Gold, Mood.Calm, () => Report.ContinueDefendedChat()),
            Bubble(panel, Icons.Steal, Hue.Violet, Mood.Hurt, () => Report.ContinueStealedChat()),
            Bubble(panel, Icons.Battle, Hue.Orange, Mood.Fierce, () => Report.FinishChat(), Revenge, "Let's go!"),
        ];
        stage.Always.Add(new Node("Raids")
            .With(new CGameEventsProgrammer(), new UIAttackedAndStealedPopupManager { _blockPanel = panel, _chatPopUps = bubbles }));
    }

    static UIAttackedAndStealedPopUp Bubble(
        Widget panel, Sprite icon, Hue hue, Mood mood, Action next, string text = "", string button = "Continue") => panel
        .Add(new Widget("Report bubble").Fill().Hidden().Holding(
            Ui.Rays(620, hue.Light).At(0, -350),
            Ui.Icon(icon, 320).At(0, -350).PoppingIn(0.1f),
            Ui.Icon(Portraits.Guide(mood), 460).At(-270, 480).Bobbing(6),
            Ui.Bubble(960, 420).At(0, 60).PoppingIn()
                .Holding(Ui.Text(text, Fonts.Body.Sized(52)).Sized(860, 310).At(0, -4).As(out var label)),
            Ui.Tag(PeopleModels.GuideName, Hue.Violet, 300, 76).At(-270, 700),
            Ui.Button(button).Named("Next report").Sounding(null).At(250, 480).PoppingIn(0.25f).OnClick(next)))
        .Attach(new UIAttackedAndStealedPopUp { _chatText = label });
}
