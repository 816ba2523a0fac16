namespace Tavik.Art;

/// <summary>The small motions that keep a screen alive.</summary>
public static class UiMotion
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Springs up from nothing whenever it is shown.</summary>
        public T PoppingIn(float delay = 0)
        {
            var rest = widget.Scale;
            return widget.WhenShown(shown => shown.Animate(unscaled: true).ScaleTo(0, 0).Then(delay).ScaleTo(rest, 0.3f, Ease.OutBack));
        }

        /// <summary>Glides in from a distance below (above, when negative) whenever it is shown. Place it first.</summary>
        public T SlidingIn(float distance, float delay = 0)
        {
            var rest = widget.Position;
            return widget.WhenShown(shown =>
                shown.Animate(unscaled: true).MoveTo(rest + Vector3.UnitY * distance, 0).Then(delay).MoveTo(rest, 0.35f, Ease.OutCubic));
        }

        public T Pulsing(float amount = 0.04f) =>
            widget.EachFrame((shown, seconds) => shown.UniformScale = 1 + amount * Maths.Sin(seconds * 300));

        /// <summary>Floats up and down about where it is now, so place it first.</summary>
        public T Bobbing(float height = 10)
        {
            var rest = widget.Position;
            return widget.EachFrame((shown, seconds) => shown.Position = rest + Vector3.UnitY * height * Maths.Sin(seconds * 180));
        }

        /// <summary>Swells once and settles, as a counter does when something lands on it.</summary>
        public void Punch(float scale = 1.2f) =>
            widget.Animate(unscaled: true).ScaleTo(scale, 0.06f).Then().ScaleTo(1, 0.2f, Ease.OutBack).FinishWhenHidden();
    }
}
