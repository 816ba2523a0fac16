namespace Kelmora.Json;

/// <summary>A village: its shields and the status names of its five buildings.</summary>
public sealed record TownInfo
{
    public int shields;
    public string[] buildingStatus = [];
}

/// <summary>The active chapter and the progress of every chapter.</summary>
public sealed record BoardsInfo
{
    public int activeBoardIndex;
    public BoardsStatus[] boardsStatus = [];
}

/// <summary>The progress of one chapter.</summary>
public sealed record BoardsStatus
{
    public int actualCheckpoint;
    public bool isLocked;
}

/// <summary>The layouts of the route's three boards, oldest first; -2 is the tutorial board and -3 the boss board.</summary>
public sealed record RouteInfo
{
    public int actualFirstNodeIndex;
    public int actualSecondNodeIndex;
    public int actualThirdNodeIndex;
}
