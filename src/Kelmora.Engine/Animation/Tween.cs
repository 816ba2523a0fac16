namespace Kelmora.Engine;

/// <summary>
/// A chain of changes to one object. Changes run side by side until <see cref="Then"/>, and each starts from the value it finds.
/// It is dropped where it stands when the object is deactivated.
/// </summary>
public sealed class Tween(Node node, bool unscaled)
{
    readonly List<Change> changes = [];
    float cursor;
    float length;
    float time;
    bool loops;
    bool finishes;

    public bool IsRunning { get; private set; } = true;

    /// <summary>For a step sequence to wait on.</summary>
    public Wait Done => Wait.Until(() => !IsRunning);

    public Tween MoveTo(Vector3 position, float seconds, Easing? easing = null) =>
        Blend(() => node.Position, position, value => node.Position = value, seconds, easing);

    public Tween MoveTo(Vector2 position, float seconds, Easing? easing = null) => MoveTo(new Vector3(position, 0), seconds, easing);

    public Tween ScaleTo(Vector3 scale, float seconds, Easing? easing = null) =>
        Blend(() => node.Scale, scale, value => node.Scale = value, seconds, easing);

    public Tween ScaleTo(float scale, float seconds, Easing? easing = null) => ScaleTo(new Vector3(scale), seconds, easing);

    public Tween FadeTo(float opacity, float seconds, Easing? easing = null) =>
        Blend(() => new(node.Opacity), new(opacity), value => node.Opacity = value.X, seconds, easing);

    /// <summary>Turns the short way to an orientation in degrees.</summary>
    public Tween TurnTo(Vector3 degrees, float seconds, Easing? easing = null)
    {
        var from = Quaternion.Identity;
        return Add(seconds, easing, t => node.Rotation = Quaternion.Slerp(from, Maths.Euler(degrees), t), () => from = node.Rotation);
    }

    /// <summary>Changes anything else: the action gets the eased progress on every frame.</summary>
    public Tween Over(float seconds, Action<float> apply, Easing? easing = null) => Add(seconds, easing ?? Ease.Linear, apply);

    public Tween Call(Action action) => Add(0, null, _ => action());

    /// <summary>Lets what follows start when everything so far has ended, and after a pause.</summary>
    public Tween Then(float pause = 0)
    {
        cursor = length += pause;
        return this;
    }

    public Tween ThenHide() => Then().Call(() => node.Active = false);

    public Tween ThenDestroy() => Then().Call(() => node.Destroy());

    public Tween Loop()
    {
        loops = true;
        return this;
    }

    /// <summary>Jumps to the end when the object is deactivated, so that it is not shown again halfway there.</summary>
    public Tween FinishWhenHidden()
    {
        finishes = true;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Interrupt()
    {
        if (IsRunning && finishes)
            changes.ForEach(change => change.Advance(length));
        Stop();
    }

    internal void Advance()
    {
        time += unscaled ? Time.Step : Time.Delta;
        for (var i = 0; i < changes.Count && IsRunning; i++)
            changes[i].Advance(time);
        if (time < length)
            return;
        IsRunning &= loops;
        time -= length;
        changes.ForEach(static change => change.Rewind());
    }

    Tween Blend(Func<Vector3> read, Vector3 to, Action<Vector3> write, float seconds, Easing? easing)
    {
        var from = to;
        return Add(seconds, easing, t => write(Vector3.Lerp(from, to, t)), () => from = read());
    }

    Tween Add(float seconds, Easing? easing, Action<float> apply, Action? begin = null)
    {
        var change = new Change(cursor, seconds, easing ?? Ease.Out, apply, begin);
        changes.Add(change);
        length = Math.Max(length, cursor + seconds);

        // An opening jump, such as "scale to 0", must not wait for the next frame or it would flicker.
        if (cursor + seconds == 0)
            change.Advance(0);
        return this;
    }

    sealed class Change(float start, float seconds, Easing easing, Action<float> apply, Action? begin)
    {
        bool begun;
        bool ended;

        public void Rewind() => begun = ended = false;

        public void Advance(float time)
        {
            if (ended || time < start)
                return;
            if (!begun)
                begin?.Invoke();
            begun = true;
            ended = time >= start + seconds;
            apply(easing(ended ? 1 : (time - start) / seconds));
        }
    }
}
