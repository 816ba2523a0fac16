namespace Tavik.Art.Sound;

/// <summary>One mode of a vibrating body: its frequency, strength and lifetime, relative to those of the note.</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Life);

/// <summary>A struck or plucked instrument: overtones that start together and die away within <paramref name="Ring"/> seconds.</summary>
public sealed record Struck(Overtone[] Overtones, float Ring) : IInstrument
{
    const float AttackSeconds = 0.002f;
    const float DampSeconds = 0.06f;
    const float HighestHertz = 14_000;

    /// <summary>Whether the player stops the sound at the end of the note.</summary>
    public bool Damped { get; init; }

    /// <summary>A string plucked at a fraction of its length; the higher the softness, the weaker its upper harmonics.</summary>
    public static Struck String(float pluckedAt, float softness, float ring) => new(
        [.. Enumerable.Range(1, 14).Select(n =>
            new Overtone(n, MathF.Sin(MathF.PI * n * pluckedAt) / MathF.Pow(n, softness), 1 / (0.7f + 0.3f * n)))],
        ring);

    public Signal Play(float hertz, float seconds)
    {
        var samples = new float[Signal.Count(Damped ? MathF.Min(Ring, seconds + DampSeconds) : Ring)];
        float total = Overtones.Sum(overtone => MathF.Abs(overtone.Gain));
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * hertz < HighestHertz))
        {
            // A shrinking point going round the origin traces a dying sine for one multiplication a sample.
            double life = Ring * overtone.Life * Signal.Rate;
            var turn = Complex.FromPolarCoordinates(Math.Exp(-5 / life), Math.Tau * hertz * overtone.Ratio / Signal.Rate);
            Complex point = 1.5f * overtone.Gain / total;
            for (int i = 0; i < samples.Length && i < 2 * life; i++)
            {
                samples[i] += (float)point.Imaginary;
                point *= turn;
            }
        }

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= MathF.Min(1, MathF.Min(i / AttackSeconds, (samples.Length - 1 - i) / DampSeconds) / Signal.Rate);
        return new Signal(samples);
    }
}
