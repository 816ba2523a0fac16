namespace Tavik.Art;

/// <summary>
/// The states of the flight. After its take-off and crossing it circles until it is told to arrive, and waits at the jetty
/// until it is told to moor, so it lasts as long as the game needs.
/// </summary>
public static class FlightAnimation
{
    public const string Idle = "Idle";
    public const string Arrive = "Arrive";
    public const string Moor = "Moor";

    /// <summary>The event at which the picture cuts to the open sea.</summary>
    public const string OverTheSea = "OverTheSea";

    /// <summary>The event at which the picture cuts to the new village.</summary>
    public const string OverTheVillage = "ChangeEnviroment";

    /// <summary>The events at which the clouds close, the hero shows off, and the next island's boss answers.</summary>
    internal const string IntoTheClouds = "IntoTheClouds", ShowOff = "ShowOff", Sighted = "Sighted";

    internal const float TakeOffSeconds = 4;
    internal const float CurtainSeconds = 0.45f;
    internal const float ArrivalSeconds = 4.2f;
    internal const float MooringSeconds = 0.9f;

    public static IReadOnlyList<string> Departures { get; } =
    [
        "StartFlyOne", "StartFlyTwo", "StartFlyThree", "StartFlyFour", "StartFlyFive", "StartFlySix", "StartFlySeven", "StartFlyEight",
    ];

    public static AnimatorGraph Graph { get; } = Departures.Aggregate(
        new AnimatorGraph(Idle, new Clip(0.1f))
            .State("Crossing", Crossing, holds: true)
            .Trigger(Arrive, new Clip(ArrivalSeconds).Event(0.05f, IntoTheClouds).Event(CurtainSeconds, OverTheVillage), holds: true)
            .Trigger(Moor, new Clip(MooringSeconds)),
        (graph, trigger) => graph.Trigger(trigger, "Crossing"));

    static Clip Crossing => new Clip(14)
        .Event(TakeOffSeconds - CurtainSeconds, IntoTheClouds).Event(TakeOffSeconds, OverTheSea).Event(8.6f, ShowOff).Event(11.8f, Sighted);
}
