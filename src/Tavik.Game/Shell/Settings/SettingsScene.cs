/*
 * Puts together the settings panel, the button that opens it, the question asked before an account
 * reset and the rename canvas. Build works from the inside out: the question comes first because
 * the panel's reset button holds on to it, and the panel next because the opening button needs it.
 * Profile, Switch and Account each build one row of the panel's column and hand its labels or
 * faces to a component that fills them in later.
 */
namespace Tavik.Game;

/// <summary>The settings panel with its button on the board, the question before a reset, and the rename panel.</summary>
public static class SettingsScene
{
    /// <summary>
    /// The width of one row; the panel adds 140 to it, which makes 960.
    /// </summary>
    const float Width = 820;

    public static void Build(GameStage stage)
    {
        var panel = stage.Popups.Add(Panel(stage.Alerts.Add(ResetQuestion())));
        // The button gets no sound of its own because the handler plays one, and only when the
        // press is accepted.
        var open = Ui.IconButton("Settings", Icons.Settings, Hue.Navy).Sounding(null);
        stage.RightButtons.Insert(0, open.With(new UIOpenSettingsPanelButton { _settings = panel }));
        stage.Root.Add(RenameTemplates.Panel());
    }

    static Popup Panel(Popup resetQuestion)
    {
        var userId = Ui.Text("", Fonts.Note.Sized(32)).Plain().Sized(Width, 46);
        var panel = new Popup("Settings", Width + 140, 1540, ribbon: Hue.Violet)
        {
            Content =
            [
                new Column(16).Sized(Width, 0).Top(0).Holding(
                    Profile(),
                    Switch(SettingType.Music, Icons.Music, "Tunes for the road"),
                    Switch(SettingType.Sfx, Icons.Sound, "Clinks, clanks and cheers"),
                    Switch(SettingType.HD, Icons.Picture, "Finer edges and shadows"),
                    Switch(SettingType.Notifications, Icons.Bell, "News while you are away"),
                    Account()),
                Ui.Button("Reset account", Hue.Red, 400, 104).Bottom(62).OnClick(() => resetQuestion.Active = true),
                userId.Bottom(0).With(new UITextUserId { userId = userId }),
            ],
        }.Named("Settings panel").Hidden();
        panel.CloseButton.Named("Close settings").OnClick(() => panel.Active = false);
        return panel;
    }

    static Image Profile()
    {
        // The panel is looked up at the tap and not while building, since Build adds the rename
        // canvas after this row exists.
        var rename = Ui.RoundButton("Rename", Icons.Pencil, Hue.Teal).Right(30, -4).Pivoted()
            .OnClick(() => UIEditNamePanel._instance.ChangeEditNamePanelState(true));

        // Until the tutorial is over, an accepted name is one of its steps.
        return Ui.Tile(Width, 220, Hue.Navy).WhenShown(_ => rename.Active = PlayerProfile.TutorialFinished).Holding(
            Ui.Showcase(172, 172, Hue.Gold).Left(22, -6).Holding(Ui.Icon(Portraits.Hero(Mood.Happy), 150).At(0, -4)),
            Ui.Text("Hero of Tavik", Fonts.Small.Colored(Hue.Gold.Light), TextAlign.Left).Sized(430, 44).Left(220, -50),
            Ui.Text("", Fonts.Heading, TextAlign.Left).Plain().Sized(430, 90).Left(220, 16).With(new UIPlayerName()),
            rename);
    }

    /// <summary>
    /// Both faces share one holder at the right, and UISettingsButton activates one and hides the
    /// other to match the setting. The name label starts empty because the component writes into it
    /// when enabled.
    /// </summary>
    static Button Switch(SettingType type, Sprite icon, string note)
    {
        var setting = new UISettingsButton
        {
            settingType = type,
            settingName = Ui.Text("", Fonts.Body.Sized(42), TextAlign.Left),
            settingOn = Ui.SwitchFace(on: true),
            settingOff = Ui.SwitchFace(on: false),
        };
        return new Button(Skin.Tile(Hue.Cream), $"{type} switch").Sized(Width, 156).OnClick(setting.OnClickToggleSetting).With(setting)
            .Holding(
                Ui.Icon(icon, 92).Left(26, -4),
                setting.settingName.Sized(420, 56).Left(136, -28),
                Ui.Text(note, Fonts.Note.Sized(32), TextAlign.Left).Sized(430, 44).Left(136, 22),
                new Widget("Switch").Sized(220, 92).Right(32, -4).Holding(setting.settingOn, setting.settingOff));
    }

    static Image Account()
    {
        var status = Ui.Text("", Fonts.Body.Sized(34), TextAlign.Left).Sized(370, 150).Left(136);
        var button = Ui.Button("Sign in", Hue.Blue, 280, 116).Named("Account").Right(24).Pivoted();
        // The component sits on the button and also holds it as buttonBackground, together with
        // the label beside it, so both must exist first.
        var account = new GameServicesButton
        {
            buttonBackground = button,
            connectedColor = Hue.Green,
            disconnectedColor = Hue.Blue,
            status = status,
        };
        return Ui.Well(Width, 190).Holding(Ui.Icon(Icons.Cloud, 100).Left(22), status, button.With(account));
    }

    static Popup ResetQuestion()
    {
        var keep = Ui.Button("Keep playing", Hue.Green, 400);
        var erase = Ui.Button("Erase all", Hue.Red, 340).With(new DoubleTapGuard());
        var question = Notice.Create(
            "Start over?", Hue.Red, Icons.Warning,
            "Your villages, cards, pets, gold and gems will be erased <b>for good</b>, on every device. There is no way back.",
            erase, keep);
        // Attached last because of a circle: the notice needs the button among its contents, and
        // the button's handler needs the notice.
        erase.Attach(new UIResetAccountButton { _question = question });
        keep.OnClick(() => question.Active = false);
        return question;
    }
}
