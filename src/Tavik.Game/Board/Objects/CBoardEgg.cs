namespace Tavik.Game;

/// <summary>The egg that the tutorial finds at its checkpoint, with the first pet inside.</summary>
public sealed class CBoardEgg : SceneSingleton<CBoardEgg>
{
    public void HatchIt()
    {
        CPetManager._instance.GrantPet();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        if (PlayerProfile.TutorialFinished)
            Node.Destroy();
    }
}
