/*
 * Plays in two phases. Show stores the target and callback, scatters the icons at scale zero and
 * sets routine to Fly, which pops them up during showTime, moves them to the target during
 * lerpTime and then calls back. Stop hides the icons and drops the callback, so a show that is cut
 * short does not report an arrival.
 */
namespace Tavik.Game;

/// <summary>A swarm of icons that pops up in the middle of the screen, hangs there a moment and flies to a counter.</summary>
public sealed class AddAnimation(TopBarButtonType type, Image[] icons)
    : UICurrencyAnimation.AnimationBase(type, UICurrencyAnimation.AnimationType.add)
{
    const float SinkSpeed = 10;
    const float ArrivalScale = 0.6f;

    public readonly Image[] items = icons;
    public Vector2 target;
    public required float lerpTime;
    public required float showTime;
    public required float spawnRadius;
    public required string sound;
    public Action? callback;

    public override void Show(Vector2 target, Action? callback, int amount)
    {
        (this.target, this.callback) = (target, callback);
        foreach (var item in items)
        {
            item.Position = Rng.Cosmetic.InSphere() with { Z = 0 } * spawnRadius;
            item.UniformScale = 0;
            item.Active = true;
        }
        routine = Fly();
    }

    public override void Stop()
    {
        items.SetActive(false);
        (routine, callback) = (null, null);
    }

    IEnumerator<Wait> Fly()
    {
        Audio.Play(sound, 0.7f);
        for (var elapsed = 0f; elapsed < showTime;)
        {
            elapsed += Time.Step;
            for (var i = 0; i < items.Length; i++)
            {
                // Staggers the icons: with 4 of them the delays are 0, 0.125, 0.25 and 0.375 of
                // showTime. Each takes half of showTime to grow, so the last is full at 0.875.
                var delay = 0.5f * i / items.Length;
                items[i].Position += Vector3.UnitY * SinkSpeed * Time.Step;
                items[i].UniformScale = Ease.OutBack(Maths.InverseLerp(delay, delay + 0.5f, elapsed / showTime));
            }
            yield return Wait.Frame;
        }

        // Read only now, since the icons have drifted during the first phase.
        var starts = Array.ConvertAll(items, item => item.CanvasCentre);
        for (var elapsed = 0f; elapsed < lerpTime;)
        {
            elapsed += Time.Step;
            // The last step can overshoot lerpTime; the clamp makes the icons land exactly on the
            // target.
            var progress = Maths.Clamp01(elapsed / lerpTime);
            for (var i = 0; i < items.Length; i++)
            {
                items[i].UniformScale = Maths.Lerp(1, ArrivalScale, progress);
                items[i].CanvasCentre = Vector2.Lerp(starts[i], target, progress);
            }
            yield return Wait.Frame;
        }

        // Must come before Stop, which clears the callback.
        callback?.Invoke();
        Stop();
    }
}
