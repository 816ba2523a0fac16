/*
 * The first one created claims the shared slot and survives scene changes; a later one finds it
 * alive and destroys its own node.
 */
namespace Kelmora.Utils;

/// <summary>A placeholder of which one outlives all scenes.</summary>
public sealed class ScreenShotTaker : Component
{
    static readonly PerLaunch<ScreenShotTaker?> instance = new();

    public static ScreenShotTaker? Instance => instance.Value;

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.KeepAcrossScenes();
    }
}
