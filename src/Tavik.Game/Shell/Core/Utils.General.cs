/*
 * Gathers static helpers that keep no state between calls: some just forward to a platform or
 * collection call, while the league formula and the scroller coroutine hold the real logic.
 */
using Tavik.Game;

namespace Kelmora.Utils;

public static partial class Utils
{
    public static string GetDeviceID() => Local.Device.UniqueId;

    public static string GetSocialType() => "Google Play";

    /// <summary>
    /// One turn at most is added or removed before the limits apply, so 400 becomes 40. Math.Clamp
    /// throws if min is above max.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle switch
    {
        < -360 => angle + 360,
        > 360 => angle - 360,
        _ => angle,
    }, min, max);

    public static int ChildCountActive(Node node) => node.Children.Count(child => child.Active);

    /// <summary>
    /// Twenty players in division 0 give first place 38 / 20, rounded to 2, and last place -94 /
    /// 20, rounded to -5. In division 24 the factor falls from 1 to 0.3, so the same places give 1
    /// and -1.
    /// </summary>
    public static int GetLeaguePromotion(int division, int playerCount, int position, int totalPoints)
    {
        if (totalPoints < 1)
            return -4;
        var standing = MathF.Round((playerCount + 1) * 3.5f - 7 * (MathF.Floor(playerCount * 0.2f) + position));
        var factor = (24 - division) * 0.7f / 24 + 0.3f;
        return (int)MathF.Round(factor * standing / playerCount);
    }

    /// <summary>Slides a scroll view sideways to an offset in a third of a second, during which the player cannot move it.</summary>
    public static IEnumerator<Wait> AnimateScroller(ScrollView scroller, float target)
    {
        scroller.Interactable = false;
        scroller.StopMovement();
        var (start, startTime) = (scroller.Offset, Time.Now);
        for (var progress = 0f; progress < 1;)
        {
            // The clamp makes the last pass land exactly on the target, and only then does the
            // loop end.
            progress = Maths.Clamp01((float)(Time.Now - startTime) * 3);
            scroller.Offset = Vector2.Lerp(start, start with { X = target }, progress);
            yield return Wait.Frame;
        }

        scroller.Interactable = true;
    }

    /// <summary>Has no effect: only the player closes the game.</summary>
    public static void Quit()
    {
    }

    public static T SafeNew<T>() where T : new() => new();

    public static T[] SafeNewArray<T>(int size) => new T[size];

    public static void SafeAddToList<T>(List<T> list, T item) => list.Add(item);

    public static void SafeAddToDictionary<TKey, TValue>(Dictionary<TKey, TValue> pairs, TKey key, TValue value, int capacity = 0)
        where TKey : notnull => pairs.Add(key, value);
}
