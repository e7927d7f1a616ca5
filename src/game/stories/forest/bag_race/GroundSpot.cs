namespace Stories.Childrens.Forest.BagRace;

/// <summary>
/// A spot of light on the lane under the racer it marks, which stays on the grass while the racer hops: under the nearest
/// lane it lies in front of the racers behind, where a mark over the head would cover a face.
/// </summary>
public sealed class GroundSpot : Component
{
    float ground;

    /// <summary>Shown at the start, while the racer stands on its lane.</summary>
    protected override void OnEnable() => ground = Node.Parent!.Y;

    protected override void LateUpdate() => Node.Position = Node.Position.WithY(ground);
}
