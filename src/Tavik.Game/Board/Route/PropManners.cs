namespace Tavik.Game;

/// <summary>A node's prop shrinks out of the way of the hero and the die, and pops up over the head of a hero who stops on it.</summary>
sealed class PropManners(CRouteNode owner) : Component
{
    const float RoomForTheHero = 1.3f;
    const float RoomForTheDie = 2.2f;
    const float Overhead = 2.15f;
    const float Gone = 0.01f;

    bool reachedThisTurn;

    protected override void OnCreate()
    {
        Enabled = World.Current.IsDrawn;
        owner.Stepped += () => reachedThisTurn = true;
    }

    protected override void OnUpdate()
    {
        var mover = CPlayerMovement._instance;
        var home = owner.Node.WorldPosition;
        reachedThisTurn &= CPlayerMovement._isMoving && !mover._diceRolling;

        // A coin stays, to be picked up.
        var underfoot = owner._nodeType != CConstants.NodeType.NORMAL && Vector3.Distance(mover._token.Position, home) < RoomForTheHero;
        var heldUp = underfoot && reachedThisTurn && mover._steps == 0;
        var inTheWay = underfoot || (mover._dice.Active && Vector3.Distance(mover._dice.WorldPosition, home) < RoomForTheDie);

        var size = Maths.MoveTowards(Node.UniformScale, inTheWay && !heldUp ? Gone : 1, 6 * Time.Delta);
        if (size == Node.UniformScale && !heldUp)
            return;
        Node.UniformScale = size;
        if (heldUp)
            Node.Position = Vector3.Lerp(Node.Position, Vector3.UnitY * Overhead, Maths.Damp(14, Time.Delta));
        else if (!underfoot)
            Node.Position = default;
    }
}
