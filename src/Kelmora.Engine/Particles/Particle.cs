namespace Kelmora.Engine;

struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>Keeps neighbours from drifting and tumbling in step.</summary>
    public float Phase;
}
