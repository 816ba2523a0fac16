namespace Kelmora.Engine;

/// <summary>A scene's one manager of a kind. The first one created wins; a later copy destroys its own object.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    static readonly PerLaunch<T?> registered = new();

    public static T _instance => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>The instance, or none before it is created and after it is destroyed.</summary>
    public static T? Existing => registered.Value.IsAlive() ? registered.Value : null;

    protected sealed override void OnCreate()
    {
        if (Existing is not null)
        {
            Node.Destroy();
            return;
        }

        registered.Value = (T)this;
        OnRegistered();
    }

    /// <summary>The creation hook of the copy that became the instance.</summary>
    protected virtual void OnRegistered()
    {
    }
}
