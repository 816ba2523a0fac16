namespace Tavik.Game;

/// <summary>The first scene: the backend's services start here, and outlive it.</summary>
public static class SplashScene
{
    // The gate comes first: when the scene is entered without a restart, its copy clears the way for the other three.
    public static Node Build() => new Node("Splash").Holding(
        ConnectionTemplates.ConnectivityGate(Services.Get<GameHost>().Server),
        new Node("Session").With(new MyProfile()),
        new Node("Title data").With(new TitleData()),
        new Node("Catalog").With(new Catalog()),
        new Node("Game services").With(new GameServicesMgr { debug = Services.Get<GameHost>().DeveloperTools }),
        new Node("Sound effects").With(new CSFXManager()),
        new Node("Graphics").With(new GraphicsChoice()),
        SplashArt.Create(new CPlayerSplash()),
        SplashTemplates.Loading(),
        WaitingTemplates.InternetProblem());
}
