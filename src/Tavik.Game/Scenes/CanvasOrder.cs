/*
 * Fixes which canvas covers which: GameStage passes these numbers to its canvases, and a higher
 * one lies above a lower one. Changing a value can therefore put a popup under a bar or a dialog
 * under a screen.
 */
namespace Tavik.Game;

/// <summary>How the game's canvases are stacked, from the bottom up.</summary>
public static class CanvasOrder
{
    public const int View = 10;
    public const int Panels = 20;
    public const int TopBar = 30;
    public const int Tabs = 40;
    /// <summary>
    /// Lies above the tabs but below screens and popups, and has to stay between them.
    /// </summary>
    public const int TapGuard = 45;
    public const int Screens = 50;
    public const int Popups = 60;
    public const int Rewards = 70;
    public const int Alerts = 80;
    public const int Effects = 90;
    public const int BlackCover = 100;
    public const int Tutorial = 110;
    public const int Dialogs = 120;
    public const int Rename = 122;
    public const int Fade = 130;
    public const int NetworkWait = 140;
    public const int InternetProblem = 150;
    public const int System = 160;
    public const int Developer = 170;
}
