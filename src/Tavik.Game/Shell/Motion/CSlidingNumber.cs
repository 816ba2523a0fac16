using System.Globalization;

namespace Tavik.Game;

/// <summary>Counts the label that it is on toward a number. A slide takes equally long whatever its distance.</summary>
public sealed class CSlidingNumber : Component
{
    /// <summary>The share of a slide that is covered in a second.</summary>
    public float _animationTime = 1.5f;

    public AudioSource? _SFX;

    float _initialNumber;
    float _desiredNumber;
    float _currentNumber;

    Label _numberText => (Label)Node;

    public void SetNumber(float aNumber) => (_initialNumber, _desiredNumber) = (_currentNumber, aNumber);

    public void AddToNumber(float aNumber) => SetNumber(_desiredNumber + aNumber);

    public void SubstractToNumber(float aNumber) => SetNumber(_desiredNumber - aNumber);

    protected override void OnEnable()
    {
        _initialNumber = _desiredNumber = _currentNumber = 0;
        _numberText.Text = "0";
    }

    protected override void OnUpdate()
    {
        if (_currentNumber == _desiredNumber)
            return;
        var step = _animationTime * Time.Delta * Math.Abs(_desiredNumber - _initialNumber);
        var next = Maths.MoveTowards(_currentNumber, _desiredNumber, step);

        // Beside a large total a small step is lost in rounding, and the slide and its sound would never end.
        _currentNumber = next == _currentNumber && step > 0 ? _desiredNumber : next;
        _numberText.Text = _currentNumber.ToString("0", CultureInfo.InvariantCulture);
        _SFX?.Play();
    }
}
