namespace Tavik.Game;

// PENDING
public sealed class CFTUEManager : SceneSingleton<CFTUEManager>
{
    public void LoadFTUEState()
    {
    }
}
