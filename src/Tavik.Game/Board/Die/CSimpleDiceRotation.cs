/*
 * Turns its node every frame around a direction whose X part sweeps between about -1.5 and 1.5,
 * while Y and Z stay as given.
 */
namespace Tavik.Game;

/// <summary>Keeps the waiting die turning, with a wobble.</summary>
public sealed class CSimpleDiceRotation : Component
{
    const float Swing = 1.5f;

    public required Vector3 _rotationDirection;
    public required float smoothTime;
    public float convertedTime = 200;
    public float smooth;
    public float _actualRotationValue;
    public bool _direction;
    public required float _incrementSpeed;

    protected override void OnUpdate()
    {
        var sign = _direction ? 1 : -1;
        // A frame that finds the value past the limit only flips the direction; the value moves
        // back from the next frame on.
        if (_actualRotationValue * sign > Swing)
            _direction = !_direction;
        else
            _actualRotationValue += sign * Time.Delta * _incrementSpeed;

        _rotationDirection.X = _actualRotationValue;
        smooth = Time.Delta * smoothTime * convertedTime;
        Node.Rotate(_rotationDirection * smooth);
    }
}
