namespace Tavik.Game;

/// <summary>The screens of the connectivity gate's overlay.</summary>
public enum CSSreen { NewVersion, NotConnected, UnderMaintenance, DebugPopup, OtherLogin, AccountExist, Banned }
