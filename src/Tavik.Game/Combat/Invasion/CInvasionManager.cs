namespace Tavik.Game;

// PENDING
public sealed class CInvasionManager : SceneSingleton<CInvasionManager>
{
    public bool _readyForAttack;
}
