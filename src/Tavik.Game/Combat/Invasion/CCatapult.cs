namespace Tavik.Game;

/// <summary>Marks the catapult, and lets the camera feel its shot.</summary>
public sealed class CCatapult : SceneSingleton<CCatapult>
{
    public Animator Animator => Node.Get<Animator>();

    protected override void OnStart() => Animator
        .On(Catapult.Release, () => CCameraShake._instance.DoEventShake())
        .On(Catapult.Impact, () => CCameraShake._instance.DoEventShake(4, 6, 0.45f));
}
