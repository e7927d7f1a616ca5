namespace Characters;

/// <summary>Who a figure is.</summary>
public sealed record CharacterIdentity(Names Name);
