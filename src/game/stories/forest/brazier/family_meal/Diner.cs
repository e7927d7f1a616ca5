namespace Stories.Children.Field.Brazier;

/// <summary>Has the sitter of a chair thank the child for a served plate.</summary>
public sealed class Diner : Component
{
    public required Chair chair;
    public required Plate plate;
    public required ParticleEmitter hearts;

    protected override void OnEnable() => Plate.OnSelectItem += ThankIfServed;

    protected override void OnDisable() => Plate.OnSelectItem -= ThankIfServed;

    void ThankIfServed()
    {
        if (plate.IsEmpty)
            return;
        chair.Sitter?.SetAnimation(CharacterState.SitClapping);
        hearts.Play();
        Enabled = false;
    }
}
