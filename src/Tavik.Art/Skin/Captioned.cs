namespace Tavik.Art;

/// <summary>A picture with one label on it: a ribbon, a counter, a tag.</summary>
public sealed class Captioned : Image
{
    public Captioned(Sprite sprite, Label label) : base(sprite) => Label = Add(label);

    public Label Label { get; }

    /// <summary>The icon of a counter or a reward.</summary>
    public Image Icon => (Image)Find("Icon");
}
