namespace Tavik.Game;

/// <summary>The layer in which icons fly to the top bar's counters. It runs on real time, and so also at game speed 0.</summary>
public sealed class UICurrencyAnimation : Component
{
    static readonly PerLaunch<UICurrencyAnimation?> latest = new();

    public enum AnimationType { add, substract }

    public float spawnRadius = 100;
    public float lerpTime = 2;
    public float showTime = 1;
    public readonly List<AnimationBase> animations = new(6);
    public readonly Dictionary<TopBarButtonType, Sequence> waitingRoutines = [];

    /// <summary>An image with a label inside.</summary>
    public required Func<Image> imagePrefab;

    public static UICurrencyAnimation? Instance => latest.Value;

    /// <summary>Plays an animation toward a point of the canvas. An addition waits until the top bar is showing.</summary>
    public void Show(TopBarButtonType currencyType, AnimationType animType, Vector2 target, Action? callback, int amount)
    {
        if (!Node.IsLive)
            return;
        if (animType == AnimationType.substract)
            Play();
        else
            waitingRoutines[currencyType] = Run(PlayWhenBarShows());

        void Play() => (Find(currencyType, animType) ?? Create(currencyType, animType)).Show(target, callback, amount);

        IEnumerator<Wait> PlayWhenBarShows()
        {
            // An older request that woke up after this one would take its place, and count up to a stale number.
            waitingRoutines.GetValueOrDefault(currencyType)?.Stop();
            while (UITopBar.Existing?.IsShowing() != true)
                yield return Wait.RealSeconds(0.2f);
            Play();
        }
    }

    public void Stop(TopBarButtonType type)
    {
        foreach (var animation in animations.Where(animation => animation.currencyType == type))
            animation.Stop();
        if (waitingRoutines.Remove(type, out var waiting))
            waiting.Stop();
    }

    public new void StopAll() => animations.ForEach(animation => animation.Stop());

    protected override void OnCreate() => latest.Value = this;

    protected override void OnDisable() => StopAll();

    protected override void OnDestroy() => latest.Value = null;

    protected override void OnUpdate()
    {
        for (var i = 0; i < animations.Count; i++)
            animations[i].Animate();
    }

    AnimationBase? Find(TopBarButtonType type, AnimationType kind) =>
        animations.Find(animation => animation.currencyType == type && animation.animType == kind);

    AnimationBase Create(TopBarButtonType type, AnimationType kind)
    {
        var look = FlyingIcons.Of(type);
        spawnRadius = look.SpawnRadius;
        animations.Add(kind == AnimationType.add
            ? new AddAnimation(type, [.. Enumerable.Range(0, look.Count).Select(_ => NewIcon(look.Gained, labelled: false))])
            {
                lerpTime = lerpTime,
                showTime = showTime,
                spawnRadius = spawnRadius,
                sound = look.Sound,
            }
            : new SubstractAnimation(type, NewIcon(look.Lost, labelled: true)) { lerpTime = lerpTime });
        return animations[^1];

        Image NewIcon(Sprite sprite, bool labelled)
        {
            var icon = imagePrefab().Tinted(look.Tint).Hidden();
            icon.Sprite = sprite;
            icon.Children.OfType<Label>().SetActive(labelled);
            return Node.Add(icon);
        }
    }

    /// <summary>One reusable animation: there is at most one for each counter and kind.</summary>
    public abstract class AnimationBase(TopBarButtonType type, AnimationType kind)
    {
        public readonly AnimationType animType = kind;
        public readonly TopBarButtonType currencyType = type;

        /// <summary>Makes one step a frame, whatever it yields.</summary>
        public IEnumerator<Wait>? routine;

        public abstract void Show(Vector2 target, Action? callback, int amount);

        public abstract void Stop();

        public void Animate() => routine?.MoveNext();
    }
}
