namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>Fades a thing that the runner has passed, before it slides under the lane buttons at the left edge.</summary>
sealed class ClearOfControls : Component
{
    /// <summary>How far the buttons reach in from the left edge of the view, and how far before them the fading begins.</summary>
    const float Controls = 2.4f;
    const float FadeOver = 1.2f;

    List<Rig> rigs = [];
    List<SpriteRenderer> sprites = [];

    protected override void Start() =>
        (rigs, sprites) = (Node.GetAllInChildren<Rig>(includeInactive: true), Node.GetAllInChildren<SpriteRenderer>(includeInactive: true));

    protected override void LateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var alpha = Mathx.Clamp01((Node.X - camera.View.Left - Controls) / FadeOver);
        rigs.ForEach(rig => rig.Alpha = alpha);
        sprites.ForEach(sprite => sprite.Color = sprite.Color.WithAlpha(alpha));
    }
}
