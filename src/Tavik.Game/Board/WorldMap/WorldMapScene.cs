/*
 * Wires the world map into the stage: the village spawner and the travel node go under Always, the
 * camera and map manager under MapView, and the chapter popup and its button into the interface.
 * Map builds the islands, berths and boat for two uses, the scrollable map and the scenery of the
 * flight, and inFlight tells them apart. The prefabs are passed as functions, so nodes are made
 * when a manager calls them. Island indexes run through the whole code: prefabs, positions, berths
 * and manager lists share one order, and PlayerProfile.completedVillages is read as an index into
 * it.
 */
namespace Tavik.Game;

/// <summary>The world map, the player's current village, and the flight that joins them.</summary>
public static class WorldMapScene
{
    /// <summary>
    /// Runs from 0 to VillageArt.Count - 1. Lists built from it line up by index, so a reordering
    /// or filter here would have to suit each of them.
    /// </summary>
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

    /// <summary>
    /// The ribbon takes its text each time it is shown, not when it is built, so it names the
    /// village that completedVillages points at by then.
    /// </summary>
    static Node Travel()
    {
        var travel = new Node("Travel").At(VillageScene.Site);

        // The panel blocks the whole screen, since flying on is all that is left to do in a freed village.
        var panel = travel.Add(new Node("Fly panel").Hidden().Holding(
            new CrewedBoat().At(FlightShow.Mooring).Turned(y: FlightShow.MooringYaw),
            new Canvas("Departure", CanvasOrder.Screens).Holding(
                Ui.Blocker(),
                Ui.Ribbon("", Hue.Green, 960, 180).Top(Zones.TopBar + 10).Pivoted().PoppingIn(0.3f)
                    .WhenShown(ribbon => ribbon.Label.Text = $"{Places.All[PlayerProfile.completedVillages].Name} is free!"),
                Ui.Button("FLY!", Hue.Gold, 560, 200).Named("Fly").Sounding(null).Bottom(110).Pivoted().PoppingIn(2.6f).As(out var fly))));
        // The controller needs the finished panel, and the button's click needs the controller, so
        // the handler can be attached only after both exist.
        var controller = new UIStartFlyPanelController { _playerCityTransform = travel, _startFlyPrefab = Flight, _startFlyPanel = panel };
        fly.Clicked += controller.StartFly;
        return travel.With(controller);
    }

    static Node Flight()
    {
        // The flight gets a map of its own, built afresh with inFlight set, and not the one that
        // the map view holds.
        var flight = new FlightShow(PlayerProfile.completedVillages, Map(inFlight: true), CanvasOrder.Screens);
        var moods = flight.Attach(new CFlyEnviromentChanger());
        // Fog and sky change on animation events, so they keep step with the flight whatever its
        // timing.
        flight.Animator.On(FlightAnimation.OverTheVillage, moods.ChangeEnviroment).On(FlightAnimation.OverTheSea, () =>
        {
            CFogManager._instance.SetWorldMapFog();
            CSkyBoxManager._instance.SetWorldMapSkyBox();
        });
        return flight;
    }

    /// <summary>
    /// Island X is scaled by 0.15 to keep sideways travel small: an island at X = 20 gives a camera
    /// position of 3, inside the -7 to 7 limits. The far Z limit follows the last island: the cast
    /// drops the fraction before 4 is taken off, so -50.7 becomes -50 and then -54.
    /// </summary>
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

    static Billboard NamePlate(int island)
    {
        // With completedVillages at 2, islands 0 and 1 are blue, island 2 is orange and those
        // after it are navy.
        var hue = (island - PlayerProfile.completedVillages) switch { < 0 => Hue.Blue, 0 => Hue.Orange, _ => Hue.Navy };
        // The plate fades by its height on the canvas as it nears the top bar: at TopBar + 20, the
        // middle of the 60-unit band, its opacity is 0.5.
        return new Billboard().Holding(Ui.Tag(Places.All[island].Name, hue, 350, 72).EachFrame((plate, _) =>
            plate.Opacity = Maths.InverseLerp(Zones.TopBar - 10, Zones.TopBar + 50, plate.CanvasCentre.Y)));
    }

    static Node Map(bool inFlight)
    {
        IslandModel[] islands = [.. Villages.Select(island => new IslandModel(island).At(Archipelago.CentreOf(island)))];
        // Boats at even islands are turned to -70 degrees and at odd ones to 70, so the heading
        // alternates along the route.
        Node[] berths = [.. Villages.Select(island =>
            new Node("Berth").At(Archipelago.BerthOf(island)).Turned(y: island % 2 == 0 ? -70 : 70))];

        // The flight brings a boat of its own, and its own caption.
        var boat = new Node("Boat") { Active = !inFlight }.Holding(new CrewedBoat());
        foreach (var island in inFlight ? [] : Villages)
            islands[island].Add(NamePlate(island).At(0, -0.4f, 6.4f));

        // The manager's lists must stay in island order, since entry n of each describes the same
        // island n.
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
