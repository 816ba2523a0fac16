/*
 * Creates the widgets first, because the hub requires them, then the three tutorials, and attaches
 * them all to one node in stage.Always. A tutorial step looks the hub up through its static
 * instance only when its actions run, so steps can be built before the hub is attached. The chat
 * and the battle pages close through UIFTUEContinueButton, which also advances a tutorial, while
 * the fusion and pet pages call their own lessons object.
 */
namespace Tavik.Game;

/// <summary>Builds the tutorials' widgets and pages, and gives each tutorial its steps. It comes after the features that it shows.</summary>
public static class TutorialScene
{
    public static void Build(GameStage stage)
    {
        var waiting = new UIWaitingPanel { _blockPanel = stage.Tutorial.Add(Ui.Blocker().Hidden()) };
        stage.Tutorial.Add(HandTemplate.Create(out var callToAction));
        var controls = new TutorialControls(stage) { Hatching = stage.Tutorial.Add(PetPages.Hatching()) };
        var hub = new UIFTUEUIManager
        {
            _chatPopup = Chat(stage.Dialogs),
            _callToAction = callToAction,
            _waitingPanel = waiting,
            _editNamePanel = stage.Get<UIEditNamePanel>(),
            _battleTutorial = BattleLessons(stage.Tutorial),
            _fusionTutorial = FusionLessons(stage.Tutorial),
            _petsTutorial = PetLessons(stage.Tutorial),
        };
        // Kept in a local because the deck panel's handler must call the same instance that is
        // attached to the node below.
        var lootBox = new CLootBoxOneTutorial { _stepsConfig = Numbered(SmallScripts.LootBox(controls)) };

        stage.DeckPanel.WhenShown(_ => lootBox.OnDeckOpened());
        stage.Always.Add(new Node("Tutorials").With(
            hub,
            waiting,
            hub._battleTutorial,
            hub._fusionTutorial,
            hub._petsTutorial,
            new CFTUEManager { _stepsConfig = Numbered(new MainScript(controls).Steps) },
            lootBox,
            new CPetLevelUpTutorial { _stepsConfig = Numbered(SmallScripts.PetLevelUp(controls)) }));
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so two steps of one tutorial cannot share a number.
    /// </summary>
    static Dictionary<int, UITutorialState> Numbered(IEnumerable<UITutorialState> steps) => steps.ToDictionary(step => step._stepNumber);

    static UIChatPopup Chat(Canvas canvas)
    {
        var chat = new ChatTemplate("Tutorial");
        // No tutorial id is set here, because ShowChatPopUp supplies that of the tutorial that
        // speaks. With _chatPopup set, a tap during typing only completes the text, and the
        // reading time delays the hint but not the taps.
        chat.Continue.Attach(
            new UIFTUEContinueButton { _popupPanel = chat.Popup._popUp, _chatPopup = chat.Popup, _tapToContinueText = chat.Hint.Hidden() });
        canvas.Add(chat.Root);
        return chat.Popup;
    }

    static UIBattleTutorial BattleLessons(Canvas canvas)
    {
        return new()
        {
            _cardsInfoPanel = Lesson(BattlePages.Cards()),
            _enemyAttackInfoPanel = Lesson(BattlePages.EnemyMove()),
            _shieldsInfoPanel = Lesson(BattlePages.Defence()),
        };

        Node Lesson(InfoPage page)
        {
            // Without a _chatPopup the reading time holds back taps too: one at 0.5 seconds only
            // plays the sound, one at 0.9 closes the page and advances the tutorial.
            page.Continue.With(
                new UIFTUEContinueButton { _popupPanel = page.Root, _tapToContinueText = page.Hint, _tutorialID = Tutorials.Main });
            return canvas.Add(page.Root);
        }
    }

    static UIFusionTutorial FusionLessons(Canvas canvas)
    {
        var (two, three) = (BattlePages.FusionOfTwo(), BattlePages.FusionOfThree());
        var lessons = new UIFusionTutorial
        {
            _fusionTwoPanel = canvas.Add(two.Root),
            _fusionThreePanel = canvas.Add(three.Root),
            _tapToContinueText1 = two.Hint,
            _tapToContinueText2 = three.Hint,
        };
        // Both pages share one handler, which is not told whose tap it was.
        two.Continue.Clicked += lessons.DisableFusionPanels;
        three.Continue.Clicked += lessons.DisableFusionPanels;
        return lessons;
    }

    static UICatchPetTutorial PetLessons(Canvas canvas)
    {
        var (stats, more) = (PetPages.Stats(), PetPages.MorePets());
        var lessons = new UICatchPetTutorial
        {
            _blockPanel = canvas.Add(Ui.Blocker().Hidden()),
            _petStatsPanel = canvas.Add(stats.Root),
            _morePetsToCatchPanel = canvas.Add(more.Root),
            _tapToContinueText1 = stats.Hint,
            _tapToContinueText2 = more.Hint,
        };
        stats.Continue.Clicked += lessons.DisableMorePetsPanel;
        more.Continue.Clicked += lessons.DisableMorePetsPanel;
        return lessons;
    }
}
