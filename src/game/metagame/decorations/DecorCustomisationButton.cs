namespace Bunting.Game.Metagame.Decorations;

/// <summary>Opens the looks of one group of scenery.</summary>
public sealed class DecorCustomisationButton : CustomisationButton;
