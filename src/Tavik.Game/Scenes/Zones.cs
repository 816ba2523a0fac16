namespace Tavik.Game;

/// <summary>The parts of the canvas that frame the board, the village, the map, the deck and the store.</summary>
public static class Zones
{
    /// <summary>The height of the top bar with both its rows.</summary>
    public const float TopBar = 250;

    /// <summary>The height of the bottom bar. The current tab rises <see cref="RaisedTab"/> above it.</summary>
    public const float BottomBar = 190;

    public const float RaisedTab = 40;

    /// <summary>The width of each column of side buttons.</summary>
    public const float SideColumn = 190;
}
