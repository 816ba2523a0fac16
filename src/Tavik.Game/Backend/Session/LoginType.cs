/*
 * Selects the branch Login takes; deviceId, the zero value, is the default.
 */
namespace Tavik.Game;

public enum LoginType { deviceId, social, custom }
