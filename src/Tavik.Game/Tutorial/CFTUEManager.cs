namespace Tavik.Game;

// PENDING
public sealed class CFTUEManager : SceneSingleton<CFTUEManager>
{
    public void LoadFTUEState()
    {
    }

    public void SaveFusionFTUEUsed(int aFusionType)
    {
    }

    public void GoToNextStep()
    {
    }

    public IEnumerator<Wait> GoToNextAfterBuild(float tDelay)
    {
        yield break;
    }
}
