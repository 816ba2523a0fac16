namespace Kelmora.Utils;

/// <summary>Carries one value of its object to a target in legs, which can repeat, run back and vary in length.</summary>
public abstract class SimpleTween<T> : Component where T : struct
{
    public T target;
    public float time = 1;

    /// <summary>The length of a backward leg; -1 for the same as forward.</summary>
    public float timeReverse = -1;

    public float timeDeviance;

    /// <summary>The number of legs: 0 for one that then holds its end, negative for no end.</summary>
    public int repeat;

    /// <summary>Whether every leg runs forward, in place of there and back.</summary>
    public bool repeatSnap;

    public float delay;
    public float repeatDelay = -1;
    public bool easing;
    public Easing easingCurve = Ease.InOut;

    protected T origin;
    protected float t;
    float devi;
    bool back;
    int repeatCache;

    protected virtual float Delta => Time.Delta;

    protected virtual bool HidesOnEnd => false;

    protected abstract T Capture();

    protected abstract void Apply(T from, T to, float blend);

    protected virtual bool HasLegEnded(float progress, float blend) => blend >= 1;

    protected override void OnStart()
    {
        origin = Capture();
        repeatCache = repeat;
        DrawDeviation();
        if (timeDeviance < time && time > 0)
            return;
        Enabled = false;
        Log.Error("Bad Setup!");
    }

    protected override void OnUpdate()
    {
        if (delay > 0)
        {
            delay -= Delta;
            return;
        }

        // The deviation can eat a short backward leg whole, which is then simply over.
        var duration = (back && timeReverse != -1 ? timeReverse : time) + devi;
        var progress = duration > 0 ? t / duration : 1;
        var blend = easing ? easingCurve(Maths.Clamp01(progress)) : progress;
        Apply(back ? target : origin, back ? origin : target, Maths.Clamp01(blend));
        t += Delta;
        if (repeat != 0 && HasLegEnded(progress, blend))
            EndLeg();
    }

    void EndLeg()
    {
        back ^= !repeatSnap;
        t = 0;
        if (repeat > 0 && --repeat == 0)
        {
            if (HidesOnEnd)
            {
                (repeat, delay) = (repeatCache, 0);
                Node.Active = false;
                return;
            }

            Enabled = false;
        }

        if (repeatDelay > 0)
            delay = repeatDelay;
        DrawDeviation();
    }

    void DrawDeviation() => devi = Rng.Cosmetic.Range(-timeDeviance, timeDeviance);
}
