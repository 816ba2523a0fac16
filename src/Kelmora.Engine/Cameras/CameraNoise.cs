namespace Kelmora.Engine;

/// <summary>Shakes its camera with smooth noise: barely, for a hand-held feel, or hard, for a blow.</summary>
public sealed class CameraNoise : Component
{
    const float MetresPerGain = 0.06f;

    double phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        phase += Time.Delta * FrequencyGain;
        ((Camera)Node).Shake = new Vector3(Noise(phase), Noise(phase + 17.3), 0) * AmplitudeGain * MetresPerGain;
    }

    // Waves whose periods share no multiple never visibly repeat.
    static float Noise(double t) => (float)(0.6 * Math.Sin(t * 5.1) + 0.3 * Math.Sin(t * 11.7 + 1.3) + 0.1 * Math.Sin(t * 23.3 + 4.1));
}
