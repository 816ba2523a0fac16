namespace Kelmora.Engine;

/// <summary>A widget with a colour of its own: an image or a label.</summary>
public interface IGraphic
{
    Color Color { get; set; }
}
