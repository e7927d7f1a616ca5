using Stories.Childrens.Field.ConnectPoints.Burnout;

namespace Stories.Childrens.Field.ConnectPoints.Particles;

/// <summary>The sparks under the glass: they start with the first piece of outline, ride on the glass and stop at the reveal.</summary>
public sealed class BurnOutParticleController : Component
{
    public ParticleEmitter? burnParticle;

    bool isUsed;

    public void PlayParticles(Vec2 position, Node parent)
    {
        if (burnParticle is not { } sparks || isUsed)
            return;
        sparks.Node.SetParent(parent);
        sparks.Node.Position = position;
        sparks.Node.SetActive(true);
        sparks.Play();
        isUsed = true;
    }

    public void StopParticle()
    {
        if (burnParticle is not { } sparks)
            return;
        sparks.Node.SetParent(null);
        sparks.Node.SetActive(false);
        isUsed = false;
    }

    protected override void OnEnable() => StarFigure.OnReadyToComplete += StopParticle;

    protected override void OnDisable() => StarFigure.OnReadyToComplete -= StopParticle;
}
