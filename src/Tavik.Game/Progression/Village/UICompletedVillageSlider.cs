/*
 * Moves the slider towards a target percentage a little each frame. SetDesiredNumber records where
 * the move starts and ends, and OnUpdate carries it out.
 */
namespace Tavik.Game;

/// <summary>How near the village is to its boss. It only ever fills, until it is reset.</summary>
public sealed class UICompletedVillageSlider : SceneSingleton<UICompletedVillageSlider>
{
    public bool _updatingSlider;
    public float _animationTime = 1.5f;
    public float _desiredNumber;
    public float _initialNumber;
    public required Slider _slider;
    public required Image _bossIcon;
    public required IReadOnlyList<Sprite> _bossSprites;
    public AudioSource? _SFX;

    public void ResetSlider() => _slider.Value = _desiredNumber = _initialNumber = 0;

    public void SetDesiredNumber(float aNumber) => (_initialNumber, _desiredNumber, _updatingSlider) = (_slider.Value, aNumber, true);

    public void SetDesiredNumberInstantly(float aNumber) => _slider.Value = aNumber;

    public void SetBossIcon() => _bossIcon.Sprite = _bossSprites[PlayerProfile.completedVillages];

    protected override void OnStart() => _slider.Value = CBuildingManager.Existing?.GetCompletedCityPercentage() ?? 0;

    protected override void OnEnable()
    {
        // After the last boss there is no sprite left for this index, so the slider hides instead
        // of reading past the list.
        if (PlayerProfile.completedVillages >= _bossSprites.Count)
            Node.Active = false;
        else
            SetBossIcon();
    }

    protected override void OnUpdate()
    {
        // A target at or below the current value ends the move at once.
        _updatingSlider &= _slider.Value < _desiredNumber;
        // _animationTime works as a speed, the share of the distance covered per second: at 1.5,
        // going from 28 to 32 adds 6 a second and takes about 0.67 seconds. Min stops it from
        // overshooting.
        if (_updatingSlider)
            _slider.Value = Math.Min(_desiredNumber, _slider.Value + _animationTime * Time.Delta * (_desiredNumber - _initialNumber));
    }
}
