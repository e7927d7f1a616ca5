using Pool;

namespace Stories.Childrens.Field.Pinata.UI;

/// <summary>A card in the candies panel: it fills the pinata with its sweets, and shows a handful of them.</summary>
public sealed class SelectPinataFillingButton : Component, IPointerClickHandler
{
    /// <summary>The picture of the filling.</summary>
    public required Image pinataSelectedImage;

    /// <summary>The filling's burst.</summary>
    public required ParticlesPoolObject pinataFillingParticles;

    public event Action<ParticlesPoolObject, Image>? OnPinataFillingSelected;

    public void OnPointerClick(PointerEvent pointer)
    {
        OnPinataFillingSelected?.Invoke(pinataFillingParticles, pinataSelectedImage);
        pinataFillingParticles.Play(Node.Position);
    }
}
