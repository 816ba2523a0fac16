namespace Tavik.Game;

/// <summary>The target of an animation event that rocks the camera.</summary>
public sealed class CShakeItCaller : Component
{
    public void ShakeIt() => CCameraShake._instance.DoEventShake(8, 0.14f, 0.85f);
}
