namespace Bunting.Engine.Input;

/// <summary>Hides presses on the widgets on and below its node from polling, as a fade or a modal panel must.</summary>
public sealed class PointerShield : Component;
