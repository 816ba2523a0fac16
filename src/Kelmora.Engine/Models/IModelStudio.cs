using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>What a host's renderer does for the UI: pictures of models on a transparent ground, under a light of their own.</summary>
interface IModelStudio
{
    /// <summary>A still picture of the objects below a stage. The caller owns it.</summary>
    SKImage Photograph(Node stage, Framing framing, SKSizeI pixels);

    /// <summary>A picture that is good for this frame only.</summary>
    SKImage Film(Node stage, Framing framing, SKSizeI pixels);
}
