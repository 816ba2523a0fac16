namespace Tavik.Game;

/// <summary>The target of the flight's animation event that brings in the new village's mood.</summary>
public sealed class CFlyEnviromentChanger : Component
{
    public void ChangeEnviroment()
    {
        CFogManager._instance.SetBuildingFog();
        CSkyBoxManager._instance.SetBuildingSkyBox();
    }
}
