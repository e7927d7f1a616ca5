/*
 * Routes three events: a chosen filling sets the burst and the shower, a chosen form redresses the
 * pinata, and a touch plays both bursts where the pinata is at that moment.
 */
namespace Stories.Childrens.Field.Pinata;

/// <summary>Ties the choices to the pinata and its bursts.</summary>
public sealed class PinataSceneInitializer : Component
{
    public required PinataParticlesController particlesController;
    public required PinataChoices choices;
    public required Pinata pinata;

    protected override void Start()
    {
        pinata.OnPinataTouched += OnPinataTouched;
        choices.OnFillingChosen += particlesController.SetParticles;
        choices.OnFormChosen += pinata.SetSettings;
    }

    /// <summary>
    /// Removes the three handlers that Start added, so none stays behind on the publishers.
    /// </summary>
    protected override void OnDestroy()
    {
        pinata.OnPinataTouched -= OnPinataTouched;
        choices.OnFillingChosen -= particlesController.SetParticles;
        choices.OnFormChosen -= pinata.SetSettings;
    }

    void OnPinataTouched()
    {
        particlesController.PlayParticles(pinata.Node.Position);
        particlesController.PlayTouchParticles(pinata.Node.Position);
    }
}
