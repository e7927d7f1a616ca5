namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Something on the track that pays points when a car smashes it.</summary>
public interface ISmashable
{
    /// <summary>Raised with what was smashed and its points; it does not say which car hit.</summary>
    event Action<Node, int>? Smashed;
}
