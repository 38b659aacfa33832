namespace Salient.Game.Presentation;

/// <summary>One missile: it dissolves as it flies off, then dissolves in on its rail again, which reads as a reload.</summary>
public sealed class MissileAnimator : Component
{
    const float DESTRUCTION_SECONDS = 1;

    public float darkScale = Fadeable.USUAL_DARKNESS;

    /// <summary>In the frame of the missile's parent; its length multiplies the distance.</summary>
    public Vector3 launchDirection = Vector3.UnitY;

    public float launchDistance = 5;
    public float fadeOutDuration = 1;
    public float fadeInDuration = 1;
    public float fadeOutDelay;
    public float fadeInDelay;
    public Material? dissolveMaterial;
    public required VisualEffect muzzleEffect;

    Fadeable fadeable = null!;

    public void StartLaunchAnimation(float duration, float delay) => Run(LaunchAnimationCoroutine(duration, delay));

    public void OnDestruction() => fadeable.StartFadeOut(DESTRUCTION_SECONDS, doesDestroy: true);

    protected override void OnCreate() => fadeable = Fadeable.Prepare(Node, dissolveMaterial, darkScale);

    IEnumerable<Wait> LaunchAnimationCoroutine(float duration, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var rail = Node.LocalPosition;
        muzzleEffect.SendEvent(UnitAnimator.FIRE);
        fadeable.StartFadeOut(fadeOutDuration, fadeOutDelay, darkScale);

        var flight = duration - fadeInDuration - fadeInDelay;
        yield return Wait.For(Motions.Toward(flight, t => Node.LocalPosition = rail + launchDirection * (launchDistance * t)));

        Node.LocalPosition = rail;
        fadeable.StartFadeIn(fadeInDuration, fadeInDelay, darkScale);
    }
}
