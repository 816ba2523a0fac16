namespace Kelmora.Engine;

/// <summary>Starts tweens, and attaches small behaviours that need no class of their own.</summary>
public static class Tweening
{
    /// <summary>Starts a tween in place of the one that the object is playing.</summary>
    public static Tween Animate(this Node node, bool unscaled = false)
    {
        var player = node.TryGet<TweenPlayer>() ?? node.Attach(new TweenPlayer());
        player.Tween?.Stop();
        player.Tween = new(node, unscaled);
        player.Enabled = true;
        return player.Tween;
    }

    /// <summary>Runs an action each time that the object becomes live.</summary>
    public static T WhenShown<T>(this T node, Action<T> action) where T : Node => node.With(new Shown(() => action(node)));

    /// <summary>Runs a purely cosmetic action on every drawn frame, with the seconds since the object was shown.</summary>
    public static T EachFrame<T>(this T node, Action<T, float> action) where T : Node => node.With(new Cosmetic(time => action(node, time)));

    sealed class TweenPlayer : Component
    {
        public Tween? Tween { get; set; }

        protected override void OnUpdate()
        {
            if (Tween is { IsRunning: true })
                Tween.Advance();
            else
                Enabled = false;
        }

        protected override void OnDisable() => Tween?.Interrupt();
    }

    sealed class Shown(Action action) : Component
    {
        protected override void OnEnable() => action();
    }

    sealed class Cosmetic(Action<float> action) : Component
    {
        float time;

        protected override void OnCreate() => Enabled = World.Current.IsDrawn;

        protected override void OnEnable() => action(time = 0);

        protected override void OnUpdate() => action(time += Time.Delta);
    }
}
