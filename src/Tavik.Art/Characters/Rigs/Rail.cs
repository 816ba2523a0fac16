namespace Tavik.Art;

/// <summary>Lets one clip serve any distance: its carriage moves from 0 to 1 along Z, and its load travels the rail's length.</summary>
sealed class Rail : Node
{
    public Rail(string carriage) => Add(new Node(carriage)).Add(Load);

    public Node Load { get; } = new();

    public float Length
    {
        set => (Scale, Load.Scale) = (new(1, 1, value), new(1, 1, 1 / value));
    }
}
