namespace Tavik.Game;

/// <summary>A service of the splash scene that outlives it. The first one created is kept; a later copy destroys itself at once.</summary>
public abstract class EssentialSingleton<T> : Component where T : EssentialSingleton<T>
{
    static readonly PerLaunch<T?> _instance = new();
    static readonly PerLaunch<(bool Restarting, bool Quitting)> flags = new();

    /// <summary>The registered service, or none before it is created and after it is destroyed.</summary>
    public static T? Instance => _instance.Value.IsAlive() ? _instance.Value : null;

    public static ref bool restarting => ref flags.Value.Restarting;

    public static bool quitting => flags.Value.Quitting;

    protected sealed override void OnCreate() => Register();

    protected sealed override void OnDestroy() => Unregister();

    protected virtual void Register()
    {
        World.Current.Quitting += SetQuitting;
        restarting = false;
        if (Instance is not null)
        {
            Node.DestroyNow();
            return;
        }

        _instance.Value = (T)this;
        Node.KeepAcrossScenes();
    }

    protected virtual void Unregister()
    {
        World.Current.Quitting -= SetQuitting;
        DestroyBehaviour();
    }

    /// <summary>The clean-up of every destroyed instance, a rejected copy included.</summary>
    protected abstract void DestroyBehaviour();

    static void SetQuitting() => flags.Value.Quitting = true;
}
