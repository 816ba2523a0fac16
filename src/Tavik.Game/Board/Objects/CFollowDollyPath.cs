namespace Tavik.Game;

/// <summary>Moves a camera steadily along its dolly track.</summary>
public sealed class CFollowDollyPath : Component
{
    public required float _incrementSpeed;
    public required Camera _vc;
    public CameraDolly _vcDolly = null!;

    protected override void OnStart() => _vcDolly = _vc.Get<CameraDolly>();

    protected override void OnUpdate() => _vcDolly.PathPosition += Time.Delta * _incrementSpeed;
}
