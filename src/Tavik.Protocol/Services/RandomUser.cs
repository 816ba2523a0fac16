namespace Kelmora.Json;

/// <summary>The random-user service's answer.</summary>
public sealed record RandomUserResults
{
    public RandomUserResult[] results = [];
}

/// <summary>One made-up person.</summary>
public sealed record RandomUserResult
{
    public RandomUserPicture picture = new();
    public RandomUserName name = new();
}

/// <summary>The addresses of a portrait in three sizes.</summary>
public sealed record RandomUserPicture
{
    public string large = "";
    public string medium = "";
    public string thumbnail = "";
}

/// <summary>A made-up person's name.</summary>
public sealed record RandomUserName
{
    public string title = "";
    public string first = "";
    public string last = "";
}
