/*
 * Each setter picks an atmosphere, from the chapter data or a fixed one, and Apply copies its fog
 * values to the current render settings. The values stay until the next setter call.
 * CSkyBoxManager has matching setters for the sky and light, so a change of view needs both.
 */
namespace Tavik.Game;

/// <summary>Sets the fog of each view.</summary>
public sealed class CFogManager : SceneSingleton<CFogManager>
{
    public required CEnviromentTypeData _enviromentData;

    public void SetBoardFog() => Apply(_enviromentData.ActiveBoard.Theme.Board);

    public void SetBattleFog() => Apply(_enviromentData.ActiveBoard.Theme.Battle);

    public void SetBossFog() => Apply(_enviromentData.BossLair.Theme.Boss);

    public void SetBuildingFog() => Apply(_enviromentData.OwnVillage.Theme.Village);

    public void SetInvasionFog(int tVillageIndex) => Apply(_enviromentData.Village(tVillageIndex).Theme.Village);

    public void SetStealFog() => Apply(Atmosphere.Steal);

    public void SetWorldMapFog() => Apply(Atmosphere.WorldMap);

    protected override void OnStart() => SetBoardFog();

    static void Apply(Atmosphere mood)
    {
        var settings = World.Current.RenderSettings;
        (settings.FogStart, settings.FogEnd, settings.FogColor) = (mood.FogStart, mood.FogEnd, mood.FogColor);
    }
}
