namespace Tavik.Game;

/// <summary>One step of a tutorial: its name for analytics and its actions, which run in the order in which they were added.</summary>
public sealed class UITutorialState(int number, string name)
{
    // Where the hand comes from, in degrees.
    public const float FromBelow = 0;
    public const float FromTheRight = -78;
    public const float FromAbove = 180;

    public readonly int _stepNumber = number;

    readonly List<Action<string>> actions = [];
    int actionsBeforeReport;

    static UIFTUEUIManager Hub => UIFTUEUIManager._instance;

    public void Enter(string tutorialID, Action<int, string> report)
    {
        actions[..actionsBeforeReport].ForEach(action => action(tutorialID));
        report(_stepNumber, name);
        actions[actionsBeforeReport..].ForEach(action => action(tutorialID));
    }

    public UITutorialState Does(Action action) => Add(_ => action());

    /// <summary>Puts the analytics report here, where it would otherwise come first.</summary>
    public UITutorialState Reports()
    {
        actionsBeforeReport = actions.Count;
        return this;
    }

    public UITutorialState Says(Sprite speaker, string text, int background = ChatBackground.None) =>
        Add(id => Hub.ShowChatPopUp(speaker, Prose.Rich(text), background, id));

    /// <summary>A dialog that begins with the player's name.</summary>
    public UITutorialState SaysByName(Sprite speaker, string text) =>
        Add(id => Hub.ShowChatPopUp(speaker, $"{RichText.Escape(PlayerProfile.name)} {Prose.Rich(text)}", ChatBackground.None, id));

    /// <summary>Lights up what the dialog talks about.</summary>
    public UITutorialState About(Widget subject) => Does(() => Hub._chatPopup.Mark(subject));

    /// <summary>Lifts the dialog clear of what happens in the lower half of the screen.</summary>
    public UITutorialState Aloft() => Does(() => Hub._chatPopup.Place(ChatPlacement.High));

    /// <summary>Keeps the dialog and its speaker inside a box at the foot of the screen, below a panel that fills the rest.</summary>
    public UITutorialState Tucked() => Does(() => Hub._chatPopup.Place(ChatPlacement.Tucked));

    public UITutorialState Points(
        Widget control, string caption = "", float rotation = FromTheRight, HandKind kind = HandKind.Plain, bool captionUnder = false) =>
        Points(() => control, caption, rotation, kind, captionUnder);

    /// <summary>Points the hand at a control; its caption stands beyond the hand, or under the control when that would cover less.</summary>
    public UITutorialState Points(
        Func<Widget> control, string caption, float rotation, HandKind kind = HandKind.Plain, bool captionUnder = false) => Add(id =>
    {
        (Hub._callToAction.Caption, Hub._callToAction.CaptionUnder) = (caption, captionUnder);
        Hub.StartCallToAction(control(), rotation, kind == HandKind.Clean, id, 0, kind == HandKind.Hidden, kind == HandKind.Hidden);
    });

    /// <summary>Blocks taps for some game seconds, counted from when a condition holds, and then advances.</summary>
    public UITutorialState Waits(float seconds, Func<bool>? from = null) => Add(id => Hub.StartWaitingStep(seconds, id, from));

    /// <summary>Blocks taps until the game advances the tutorial.</summary>
    public UITutorialState WaitsForGame() => Waits(-1);

    public UITutorialState StopsWaiting() => Does(() => Hub.StopWaiting());

    public UITutorialState Enables(params Node[] objects) => Does(() => objects.SetActive(true));

    UITutorialState Add(Action<string> action)
    {
        actions.Add(action);
        return this;
    }
}

/// <summary>A clean hand's tap only advances the tutorial; a hidden hand draws no copy of the control.</summary>
public enum HandKind { Plain, Clean, Hidden }
