namespace Bunting.Game.Foundation.Staging;

/// <summary>The four places where a birthday can be spent.</summary>
public enum Location { Park, Beach, Forest, Ship }
