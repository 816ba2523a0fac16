namespace Tavik.Game;

/// <summary>One face of the die. Its pips are on the side opposite its trigger, so the grounded face is the one read from above.</summary>
public sealed class CDiceSide : Component
{
    public const string GroundTag = "Ground";

    public int _sideValue;
    public required MeshNode _valueText;

    public bool _onGround => Node.Get<Trigger>().IsTouching;

    public bool OnGround() => _onGround;

    public void SetDiceValue(int aValue)
    {
        _sideValue = aValue;
        _valueText.Mesh = DieModel.Pips(aValue);
    }
}
