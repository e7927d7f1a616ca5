namespace Stories.Children.Beach.SandCastle;

/// <summary>Marks a piece as a decoration, pressed onto a face rather than stood on a joint.</summary>
public sealed class DecorationPart : Component;
