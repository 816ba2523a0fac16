/*
 * Keeps one service per type in each world; providing another replaces it.
 */
namespace Kelmora.Engine;

/// <summary>What the host provides to the current world, by type.</summary>
public static class Services
{
    public static void Provide<T>(T service) where T : class => Slot<T>.Service.Value = service;

    public static T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? TryGet<T>() where T : class => Slot<T>.Service.Value;

    /// <summary>
    /// Each T gets its own static field, so a service is found only by the type it was provided as.
    /// </summary>
    static class Slot<T>
    {
        public static readonly PerLaunch<T?> Service = new();
    }
}
