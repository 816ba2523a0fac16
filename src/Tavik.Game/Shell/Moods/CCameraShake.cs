/*
 * Drives the noise component of the main camera from two sets of gains, one for rest and one for a
 * requested shake. DoEventShake stores the request and rewinds the clock, and OnUpdate picks the
 * set each frame by comparing elapsed time with duration.
 */
namespace Tavik.Game;

/// <summary>Keeps a faint wobble on whichever camera is shown, and shakes it on request.</summary>
public sealed class CCameraShake : SceneSingleton<CCameraShake>
{
    public float _normalShakeAmplitude = 0.05f;
    public float _normalShakeFrequency = 0.3f;
    public float _defaultShakeDuration = 0.3f;
    public float _defaultShakeAmplitude = 0.1f;
    public float _defaultShakeFrequency = 4;

    float _actualShakeDuration;
    float _actualShakeAmplitude;
    float _actualShakeFrequency;
    /// <summary>
    /// Starts at 0 like the duration, and 0 &lt; 0 is false, so nothing shakes before the first
    /// request.
    /// </summary>
    float _shakeElapsedTime;

    /// <summary>Replaces the running shake. An argument of 0 takes its default.</summary>
    public void DoEventShake(float aShakeAmplitude = 0, float aShakeFrequency = 0, float aShakeDuration = 0)
    {
        _actualShakeAmplitude = aShakeAmplitude == 0 ? _defaultShakeAmplitude : aShakeAmplitude;
        _actualShakeFrequency = aShakeFrequency == 0 ? _defaultShakeFrequency : aShakeFrequency;
        _actualShakeDuration = aShakeDuration == 0 ? _defaultShakeDuration : aShakeDuration;
        _shakeElapsedTime = 0;
    }

    public void TestDefaultShake() => DoEventShake();

    protected override void OnUpdate()
    {
        var shaking = _shakeElapsedTime < _actualShakeDuration;
        // The clock runs before the camera check, so a shake also expires while there is no main
        // camera.
        if (shaking)
            _shakeElapsedTime += Time.Delta;
        if (Camera.Main is not { } camera)
            return;
        var noise = camera.TryGet<CameraNoise>() ?? camera.Attach(new CameraNoise());
        noise.AmplitudeGain = shaking ? _actualShakeAmplitude : _normalShakeAmplitude;
        noise.FrequencyGain = shaking ? _actualShakeFrequency : _normalShakeFrequency;
    }
}
