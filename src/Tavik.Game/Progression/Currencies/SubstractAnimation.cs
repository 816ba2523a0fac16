/*
 * Shows a loss as one labelled icon that sinks and fades below its counter. Show places the icon
 * and sets routine, which UICurrencyAnimation then steps once a frame until Stop clears it.
 */
using static Kelmora.Utils.Utils;
namespace Tavik.Game;

/// <summary>A lost amount that sinks away under its counter.</summary>
public sealed class SubstractAnimation(TopBarButtonType type, Image icon)
    : UICurrencyAnimation.AnimationBase(type, UICurrencyAnimation.AnimationType.substract)
{
    const float Drop = 20;
    const float SinkSpeed = 50;

    public readonly Image item = icon;
    public readonly Label text = icon.Children.OfType<Label>().First();
    public required float lerpTime;

    public override void Show(Vector2 target, Action? callback, int amount)
    {
        item.CanvasCentre = target;
        item.Active = true;
        text.Text = GetFormattedNumber(amount);
        // Replaces a sink still under way, so a second loss starts again from target.
        routine = Sink();
    }

    public override void Stop()
    {
        item.Active = false;
        routine = null;
    }

    IEnumerator<Wait> Sink()
    {
        item.Position += Vector3.UnitY * Drop;
        for (var elapsed = 0f; elapsed < lerpTime; elapsed += Time.Step)
        {
            item.Position += Vector3.UnitY * SinkSpeed * Time.Step;
            // The reversed bounds make the value fall with time: with lerpTime 2 it is 1 at 1.4 s
            // and 0.5 at 1.7 s.
            item.Opacity = Maths.InverseLerp(lerpTime, lerpTime * 0.7f, elapsed);
            yield return Wait.Frame;
        }
        Stop();
    }
}
