using static Kelmora.Utils.Utils;
namespace Tavik.Game;

public static class CountUp
{
    /// <summary>Runs a label from one number to another in 1 / <paramref name="speed"/> seconds.</summary>
    public static IEnumerator<Wait> Steps(Label label, int from, int to, float speed, string suffix = "")
    {
        for (float shown = from; shown != to;)
        {
            shown = Maths.MoveTowards(shown, to, speed * Time.Delta * Math.Abs(to - from));
            label.Text = $"{GetFormattedNumber((int)MathF.Round(shown))}{suffix}";
            yield return Wait.Frame;
        }
    }
}
