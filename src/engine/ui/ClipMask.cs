namespace Bunting.Engine.Ui;

/// <summary>Keeps the widgets below it, and presses on them, inside its rectangle.</summary>
public sealed class ClipMask : Widget;
