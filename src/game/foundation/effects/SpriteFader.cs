namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>Dims a scene with a picture among the world's, and clears it again; what is drawn above it stays bright.</summary>
public sealed class SpriteFader : Bunting.Game.Foundation.Effects.Dimmer;
