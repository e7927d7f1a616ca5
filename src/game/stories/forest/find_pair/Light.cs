namespace Stories.Childrens.Forest.FindPair;

/// <summary>The beam picture's widths at its narrow and wide ends and its length, in units, at scale 1.</summary>
public readonly record struct RayData(float upperLength, float lowerLength, float height)
{
    public float UpperLength => upperLength;
    public float LowwerLength => lowerLength;
    public float Height => height;
}

/// <summary>The two edges of the torch's glass, where the beam starts.</summary>
public sealed record RayPoints(Node firstPoint, Node secondPoint)
{
    public float GetDistanceBetweenPoints() => (firstPoint.Position - secondPoint.Position).Length;

    public float GetX() => firstPoint.LocalPosition.X;
}

/// <summary>
/// A torch's beam, in two layers (the light under the birds and a glaze over them), with its pool of light at the end. It is
/// stretched from the glass to the bird it is shown to, as wide at the glass as the glass is.
/// </summary>
public sealed class Light : Component
{
    public required RayData initialRayData;

    /// <summary>The beam pictures, laid along their own y, and the spots.</summary>
    public required Node ray, lightRay, spot, lightSpot;

    public required RayPoints startPoints;
    public required Node endPoint;

    Node[] Parts => [ray, spot, lightRay, lightSpot];

    public void ShowLight(Node target)
    {
        Follow(target);
        foreach (var part in Parts)
            part.SetActive(true);
    }

    public void HideLight()
    {
        foreach (var part in Parts)
            part.SetActive(false);
    }

    /// <summary>Fits the beam to where the target is now.</summary>
    public void Follow(Node target)
    {
        endPoint.Position = target.Position;
        var end = endPoint.LocalPosition.X;
        var start = startPoints.GetX();
        var width = startPoints.GetDistanceBetweenPoints() / initialRayData.UpperLength;
        var length = (end - start) / initialRayData.Height;
        var y = ray.LocalPosition.Y;
        ray.LocalScale = lightRay.LocalScale = (width, length);
        spot.LocalPosition = lightSpot.LocalPosition = (end, y);
        ray.LocalPosition = lightRay.LocalPosition = ((end + start) * 0.5f, y);
    }

    protected override void Awake() => HideLight();
}
