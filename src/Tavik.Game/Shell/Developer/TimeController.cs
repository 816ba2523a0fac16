namespace Tavik.Game;

/// <summary>Holding A slows the game down, S speeds it up, and D brings the usual speed back.</summary>
public sealed class TimeController : Component
{
    public float difference = 0.01f;

    protected override void OnUpdate()
    {
        var input = World.Current.Input;
        if (input.IsHeld("A"))
            Time.Scale -= difference;
        if (input.IsHeld("S"))
            Time.Scale += difference;
        if (input.IsHeld("D"))
            Time.Scale = CConstants.DEFAULT_TIMESCALE;
    }
}
