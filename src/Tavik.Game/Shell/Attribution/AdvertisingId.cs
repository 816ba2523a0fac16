/*
 * Carries an advertising identifier with its type and enabled flag.
 */
namespace Tavik.Game;

public sealed record AdvertisingId(bool enabled, string type, string id);
