namespace Bunting.Game.Metagame.Decorations;

/// <summary>A group of scenery and the button that opens its looks.</summary>
public sealed record DecorationButton(
    DecorationGroupEntity DecorationGroupEntity, DecorCustomisationButton DecorCustomisationButton);
