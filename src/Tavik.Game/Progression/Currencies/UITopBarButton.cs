using static Kelmora.Utils.Utils;
using AnimationType = Tavik.Game.UICurrencyAnimation.AnimationType;

namespace Tavik.Game;

/// <summary>One counter of the top bar.</summary>
public sealed class UITopBarButton : Component
{
    public required TopBarButtonType btnType;
    public Label? btnText;
    public required Image icon;
    public Slider? slider;

    /// <summary>The share of a count-up that is done in a second.</summary>
    public float incrementSpeed = 2;
    public int cachedValue;

    Sequence? countUp;

    /// <summary>Icons have flown in; the scene makes a show of it.</summary>
    public event Action? Reached;

    int? CurrentValue => btnType switch
    {
        TopBarButtonType.Stars => PlayerProfile.playerStars,
        TopBarButtonType.SC => PlayerProfile.sc,
        TopBarButtonType.HC => PlayerProfile.hc,
        TopBarButtonType.Steps => CStepsManager.CheckpointsReached,
        TopBarButtonType.HP => CPlayerHealth.Existing?._actualHealth ?? PlayerProfile.healthInfo.actualHealth,
        _ => null,
    };

    public void OnClickButton()
    {
    }

    public void UpdateButton(bool animate)
    {
        if (CurrentValue is { } value)
            UpdateOrAnimate(value, animate, -1);
        else
            Fly(AnimationType.add, () => Reached?.Invoke(), 0);
    }

    public void UpdateOrAnimate(int amount, bool animate, int div)
    {
        var before = cachedValue;
        cachedValue = amount;
        if (animate && amount > before)
        {
            Fly(AnimationType.add, () => CountUp(before, amount, div), amount - before);
            return;
        }

        countUp?.Stop();
        Show(amount, div);
        if (animate && amount < before)
            Fly(AnimationType.substract, null, amount - before);
    }

    public IEnumerator<Wait> IncrementAnimation(int start, int end, int div)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Step * incrementSpeed;
            Show((int)Math.Round(double.Lerp(start, end, Maths.Clamp01(progress))), div);
            if (Time.Frame % 5 == 0 && end - start > 5)
                Audio.Play(Sfx.CounterTick, 0.5f, 1 + progress / 2);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        if (btnType is TopBarButtonType.SC or TopBarButtonType.HC)
            cachedValue = CurrentValue!.Value;
    }

    // A count-up that was cut short by hiding the bar must not leave a wrong number behind.
    protected override void OnDisable() => Show(cachedValue, -1);

    void CountUp(int start, int end, int div)
    {
        Reached?.Invoke();
        countUp?.Stop();

        // The value may have been set again while the icons flew, and then the counter is right as it is.
        if (end != cachedValue)
            return;
        if (Node.IsLive)
            countUp = Run(IncrementAnimation(start, end, div));
        else
            Show(end, div);
    }

    void Fly(AnimationType kind, Action? callback, int amount) =>
        UICurrencyAnimation.Instance?.Show(btnType, kind, icon.CanvasCentre, callback, amount);

    void Show(int amount, int div)
    {
        btnText?.Text = div > 0 ? $"{GetFormattedNumber(amount)}/{GetFormattedNumber(div)}" : GetFormattedNumber(amount);
        slider?.Value = amount;
    }
}
