/*
 * Assembles the invasion view from a camera, a holder for the terrain, the result panel and a
 * village spawner. The villages themselves are not built here: the spawner gets one factory for
 * each place and calls it when an invasion starts, and the same index picks the buildings, the
 * name and the terrain. A single OpponentCard is shared by the panel, which fills in name and
 * picture, and by the villages' managers, which show its reactions.
 */
namespace Tavik.Game;

/// <summary>The invasion view: its camera, the opponents' villages and the panel.</summary>
public static class InvasionScene
{
    /// <summary>A village is built while the board is still on the screen, so it stands far from it.</summary>
    static readonly Vector3 Site = new(-1000, 0, 0);

    static readonly Vector3 Eye = new(0, 15, 31.5f);
    /// <summary>
    /// An offset from Eye: the camera starts at (0, 19, 38.5) and glides to (0, 15, 31.5) each time
    /// it is shown.
    /// </summary>
    static readonly Vector3 Approach = new(0, 4, 7);

    public static void Build(GameStage stage)
    {
        var camera = VillageLayout.CreateCamera().Aimed(Eye, new(0, 0, 1.6f))
            .WhenShown(view => view.At(Eye + Approach).Animate().MoveTo(Eye, 1.4f, Ease.OutCubic));
        stage.InvasionView.Add(new Node("Invaded village").At(Site).Holding(camera, new Node("Grounds").As(out var grounds)));

        var card = new OpponentCard(Hue.Red, RaidIcons.Furious, RaidIcons.Gloating);
        // Both factory lists come from this range, so they are equally long; the spawner checks
        // its index against the villages alone.
        var villages = Enumerable.Range(0, Places.All.Count);
        stage.Always.Add(new Node("Invasion panel").With(Panel(stage.InvasionUI, card)));
        // Stands at the same Site as the grounds, so the village under the spawner and the terrain
        // under the grounds share one origin.
        stage.Always.Add(new Node("Invasion").At(Site).With(new CEnemyVillageSpawner
        {
            _villagesPrefabs = [.. villages.Select(Func<Node> (i) => () => Village(i, card))],
            _terrainsPrefabs = [.. villages.Select(Func<Node> (i) => () => VillageTemplates.Terrain(i))],
            _terrainParent = grounds,
        }));
    }

    static UIInvasionPanel Panel(Canvas canvas, OpponentCard card)
    {
        var blocked = Result("Blocked!", Hue.Blue, Icons.GoldStack, "A shield! Still, some coins shook loose.");
        var smashed = Result("Direct hit!", Hue.Orange, Icons.GoldPile, "That will take some rebuilding.");
        canvas.Holding(
            card.Holding(Ui.Pill(Icons.Bonfire, "0", 230).BottomLeft(550, 44).As(out var steps)),
            Ui.Text("Tap a building to attack!", Fonts.Heading).Bottom(50).Pivoted().Pulsing().As(out var hint),
            blocked,
            smashed,
            Ui.Button("Continue").Named("Leave village").Sounding(null).Bottom(80).Pivoted().PoppingIn(0.15f).Hidden()
                .With(new UIReturnFromInvasionButton()).As(out var leave));
        // Built after the canvas is filled, because steps, hint and leave get their values there.
        var panel = new UIInvasionPanel
        {
            _withShieldRewardText = blocked,
            _noShieldRewardText = smashed,
            _withShieldRewardInfoText = blocked.Amount,
            _noShieldRewardInfoText = smashed.Amount,
            _enemyNameText = card.Caption,
            _starsNumberText = card.Stars.Label,
            _stepsNumberText = steps.Label,
            _enemyImage = card.Picture,
            _hint = hint,
            _returnButton = leave,
        };
        // Present hides the last result and button and brings back the hint, so the one panel
        // serves every invasion.
        canvas.WhenShown(_ => panel.Present());
        return panel;
    }

    /// <summary>
    /// Built hidden with PlayOnEnable, so the reward sound starts when UIInvasionPanel activates
    /// the result.
    /// </summary>
    static RaidResult Result(string title, Hue hue, Sprite icon, string note) => new RaidResult(title, hue, icon, note)
        .Holding(Burst.Of(Icons.Gold)).PoppingIn().Hidden().With(new AudioSource(Sfx.Reward) { PlayOnEnable = true });

    static Node Village(int village, OpponentCard card)
    {
        var models = VillageArt.Buildings(village);
        // The emojis belong to the shared card and not to this node, so they survive when the
        // spawner destroys the village.
        return new Node(Places.All[village].Name).Holding(models).Holding(Catapult.Create().With(new CCatapult())).With(new CInvasionManager
        {
            _enemyBuildingScripts = [.. models.Select(Building)],
            _emojis = card.Emojis,
            _emojiContainer = card.EmojiContainer,
        });
    }

    static CEnemyBuilding Building(BuildingModel model, int index)
    {
        // Raiding.Pick looks for colliders by this tag; without it a press would never find the
        // building.
        model.Tag = CEnemyBuilding.Tag;
        // The glow must remain the marker's first child: SetBuilding and ShootAt switch the
        // highlight through Children[0].
        return model.Attach(new CEnemyBuilding
        {
            _buildingIndex = index,
            _model = model,
            _collider = model.Attach(BuildingModel.CreateCollider()),
            _animator = Siege.AttachTo(model),
            _targetSprite = model.Add(new Billboard("Target").At(0, 2.3f, 1).Holding(
                Ui.Glow(380, Hue.Red.Main).PoppingIn().With(new AudioSource(Sfx.Ding) { PlayOnEnable = true }).Hidden(),
                Ui.Icon(RaidIcons.Crosshair, 150).Pulsing(0.1f))),
        });
    }
}
