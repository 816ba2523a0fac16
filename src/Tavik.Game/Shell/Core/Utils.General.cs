using Tavik.Game;

namespace Kelmora.Utils;

public static partial class Utils
{
    public static string GetDeviceID() => Local.Device.UniqueId;

    public static string GetSocialType() => "Google Play";

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle switch
    {
        < -360 => angle + 360,
        > 360 => angle - 360,
        _ => angle,
    }, min, max);

    public static int ChildCountActive(Node node) => node.Children.Count(child => child.Active);

    public static int GetLeaguePromotion(int division, int playerCount, int position, int totalPoints)
    {
        if (totalPoints < 1)
            return -4;
        var standing = MathF.Round((playerCount + 1) * 3.5f - 7 * (MathF.Floor(playerCount * 0.2f) + position));
        var factor = (24 - division) * 0.7f / 24 + 0.3f;
        return (int)MathF.Round(factor * standing / playerCount);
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
