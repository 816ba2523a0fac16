namespace Tavik.Game;

/// <summary>The world map, the player's current village, and the flight that joins them.</summary>
public static class WorldMapScene
{
    static IEnumerable<int> Villages => Enumerable.Range(0, VillageArt.Count);

    public static void Build(GameStage stage)
    {
        stage.Always.Holding(Spawner(), Travel());
        stage.MapView.Holding(MapCamera(), new Node("Map").With(new CWorldMapManager { _worldMapPrefab = () => Map(inFlight: false) }));

        var chapters = stage.Popups.Add(ChapterSelectTemplates.Popup());
        stage.MapUI.Add(Ui.Button("<icon=flag> Chapters", Hue.Blue, 440).Named("Chapters").Bottom(250)
            .OnClick(() => chapters.Active = true));
    }

    static Node Spawner() => new Node("Village").At(VillageScene.Site).With(new CPlayerVillageSpawner
    {
        _villagesPrefabs = [.. Villages.Select(village => (Func<Node>)(() => VillageTemplates.Village(village)))],
        _terrainsPrefabs = [.. Villages.Select(village => (Func<Node>)(() => VillageTemplates.Terrain(village)))],
    });

    static Node Travel()
    {
        var travel = new Node("Travel").At(VillageScene.Site);

        // The panel blocks the whole screen, since flying on is all that is left to do in a freed village.
        var panel = travel.Add(new Node("Fly panel").Hidden().Holding(
            new CrewedBoat().At(FlightShow.Mooring).Turned(y: FlightShow.MooringYaw),
            new Canvas("Departure", CanvasOrder.Screens).Holding(
                Ui.Blocker(),
                Ui.Button("FLY!", Hue.Gold, 560, 200).Named("Fly").Sounding(null).Bottom(110).Pivoted().PoppingIn(2.6f).As(out var fly))));
        var controller = new UIStartFlyPanelController { _playerCityTransform = travel, _startFlyPrefab = Flight, _startFlyPanel = panel };
        fly.Clicked += controller.StartFly;
        return travel.With(controller);
    }

    static Node Flight()
    {
        var flight = new FlightShow(PlayerProfile.completedVillages, Map(inFlight: true), CanvasOrder.Screens);
        var moods = flight.Attach(new CFlyEnviromentChanger());
        flight.Animator.On(FlightAnimation.OverTheVillage, moods.ChangeEnviroment).On(FlightAnimation.OverTheSea, () =>
        {
            CFogManager._instance.SetWorldMapFog();
            CSkyBoxManager._instance.SetWorldMapSkyBox();
        });
        return flight;
    }

    static Node MapCamera() => new Node("Map camera")
        .Holding(new Camera { FieldOfView = 46, Near = 4, ShadowDistance = 95 }.Aimed(new(0, 33, 40), new(0, 0, -4)))
        .With(new CWorldFreeCamera
        {
            _islandsPositions = [.. Villages.Select(island => Archipelago.CentreOf(island) * new Vector3(0.15f, 1, 1))],
            _minX = -7,
            _maxX = 7,
            _minZ = (int)Archipelago.CentreOf(VillageArt.Count - 1).Z - 4,
            _maxZ = 2,
        });

    static Node Map(bool inFlight)
    {
        IslandModel[] islands = [.. Villages.Select(island => new IslandModel(island).At(Archipelago.CentreOf(island)))];
        Node[] berths = [.. Villages.Select(island =>
            new Node("Berth").At(Archipelago.BerthOf(island)).Turned(y: island % 2 == 0 ? -70 : 70))];

        // The flight brings a boat of its own, and its own caption.
        var boat = new Node("Boat") { Active = !inFlight }.Holding(new CrewedBoat());
        foreach (var island in inFlight ? [] : islands)
            island.Add(new Billboard { UnitsPerMetre = 52, Children = [Ui.Tag(island.Name, Hue.Navy, 400, 80)] }.At(0, -0.4f, 6.4f));

        return new Node("World map").Holding(Archipelago.Create(), boat).Holding(islands).Holding(berths).With(new CWorldMapIslandsManager
        {
            _isFlyAnimationMap = inFlight,
            _villagesCompletedStars = [.. islands.Select(island => island.Star)],
            _bosses = [.. islands.Select(island => island.Boss)],
            _villages = [.. islands.Select(island => island.Village)],
            _baseNodes = [.. islands.Select(island => island.Pad)],
            _blue = IslandModel.Freed,
            _red = IslandModel.Occupied,
            _boatTransform = boat,
            _boatPositions = berths,
        });
    }
}
