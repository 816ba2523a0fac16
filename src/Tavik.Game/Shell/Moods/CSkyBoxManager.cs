/*
 * Works as CFogManager does, but writes the sky, sun and ambient light and leaves the fog alone.
 * The last setter called decides what is shown, and the board's look is applied at the start.
 */
namespace Tavik.Game;

/// <summary>Sets the sky, the sun and the ambient light of each view.</summary>
public sealed class CSkyBoxManager : SceneSingleton<CSkyBoxManager>
{
    public required CEnviromentTypeData _enviromentData;

    public void SetBoardSkyBox() => Apply(_enviromentData.ActiveBoard.Theme.Board);

    public void SetBattleSkyBox() => Apply(_enviromentData.ActiveBoard.Theme.Battle);

    /// <summary>
    /// The boss and own-village looks follow the number of completed villages, while board and
    /// battle follow the active board.
    /// </summary>
    public void SetBossSkyBox() => Apply(_enviromentData.BossLair.Theme.Boss);

    public void SetBuildingSkyBox() => Apply(_enviromentData.OwnVillage.Theme.Village);

    public void SetInvasionSkyBox(int tVillageIndex) => Apply(_enviromentData.Village(tVillageIndex).Theme.Village);

    public void SetStealSkyBox() => Apply(Atmosphere.Steal);

    public void SetWorldMapSkyBox() => Apply(Atmosphere.WorldMap);

    protected override void OnStart()
    {
        Log.Debug("Set Board Skybox");
        SetBoardSkyBox();
    }

    static void Apply(Atmosphere mood)
    {
        var settings = World.Current.RenderSettings;
        (settings.Sky, settings.SunColor, settings.AmbientColor) = (mood.Sky, mood.SunColor, mood.AmbientColor);
    }
}
