using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>
/// What a host's renderer does for the game beyond drawing the world: pictures of models on a transparent ground, under a light
/// of their own, and art made ready ahead of its first picture.
/// </summary>
interface IModelStudio
{
    /// <summary>Starts building the meshes below a node, shown or not, so that its first picture need not wait for them.</summary>
    void Prepare(Node art);

    /// <summary>Lets go soon of the art that is not drawn again: the game has left a place whose art it will not show for long.</summary>
    void LeaveBehind();

    /// <summary>A still picture of the objects below a stage. The caller owns it.</summary>
    SKImage Photograph(Node stage, Framing framing, SKSizeI pixels);

    /// <summary>A picture that is good for this frame only.</summary>
    SKImage Film(Node stage, Framing framing, SKSizeI pixels);
}
