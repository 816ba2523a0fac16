namespace Tavik.Piloting;

/// <summary>What one view costs a frame, measured with the real renderer.</summary>
/// <param name="LogicP99Ms">The 99th percentile of one step of the game, without drawing.</param>
/// <param name="KeptTriangles">Of the triangles in sight, those of still scenery whose kept picture was copied rather than drawn again.</param>
/// <param name="KeptFrames">Of the measured frames, those that copied the kept picture of the still scenery rather than drawing it.</param>
/// <param name="BytesPerFrame">The mean managed allocation of a frame, drawing included, while nothing is touched.</param>
/// <param name="CpuMs">
/// The mean milliseconds a frame ran on the thread that draws and, added up, on the software renderer's threads, while
/// the frame rate was measured. Steadier than the frame rate on a busy machine; the renderer's share is what fewer cores must share.
/// </param>
/// <param name="StagesMs">The mean milliseconds of the game's step and of each stage of drawing, and of the wait for the driver to finish each stage, timed apart.</param>
public sealed record ViewFigures(double Fps, double LogicP99Ms, long BytesPerFrame, int Triangles, int KeptTriangles, int KeptFrames, int Draws, Dictionary<string, double> CpuMs, Dictionary<string, double> StagesMs);
