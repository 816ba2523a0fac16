namespace Tavik.Game;

/// <summary>A service that no scene has to place: found or created at first use, and kept across scenes.</summary>
public abstract class AutoSingleton<T> : Component where T : AutoSingleton<T>, new()
{
    static readonly PerLaunch<T?> _instance = new();

    public static T Instance
    {
        get
        {
            if (_instance.Value.IsAlive())
                return _instance.Value;

            var service = World.Current.Root.GetAll<T>().FirstOrDefault(placed => placed.Node.IsLive)
                ?? new Node(typeof(T).Name).Attach(new T());
            _instance.Value = service;
            service.Node.KeepAcrossScenes();
            return service;
        }
    }
}
