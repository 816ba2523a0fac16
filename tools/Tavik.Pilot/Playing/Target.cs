namespace Tavik.Piloting;

/// <summary>Something on the screen, and the point at which a finger reaches it.</summary>
public sealed record Target(Pilot Pilot, Node Node, Vector2 Point)
{
    public void Tap() => Pilot.TapAt(Point, Node);

    public override string ToString() => Node.Name != "" ? Node.Name : Node.Descendants().OfType<Label>().FirstOrDefault()?.PlainText ?? "?";
}
