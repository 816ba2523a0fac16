namespace Tavik.Game;

// PENDING
public sealed class CPetManager : SceneSingleton<CPetManager>
{
    public void GrantPet()
    {
    }
}
