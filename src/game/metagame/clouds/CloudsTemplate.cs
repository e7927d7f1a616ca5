namespace Bunting.Game.Metagame.Clouds;

/// <summary>Fills a band of sky with drifting clouds.</summary>
public static class CloudsTemplate
{
    const int Pictures = 3;

    /// <summary>Room for a cloud that comes in wider than the one whose place it takes.</summary>
    const float Margin = 1;

    /// <summary>The clouds sort with the background, from the given order up, and are seen by the cameras of a layer.</summary>
    public static CloudsFlowing AddClouds(this Node sky, Rect band, int order, int layer = 0)
    {
        var holder = sky.AddChild("Clouds", band.Center);

        // A camera of their own, which draws nothing, keeps the clouds on their course while the scene's camera flies about.
        var view = holder.Add(new Camera { Size = (band.Width / 2 + Margin) / Screen.Aspect, Enabled = false });
        var cloud = Node.Template("Cloud");
        var picture = cloud.AddSprite("scenery/cloud_0");
        picture.Node.Layer = layer;
        return holder.Add(new CloudsFlowing
        {
            cloudsCamera = view,
            cloudHolder = holder,
            cloudTemplate = cloud.Add(new Cloud
            {
                spriteRenderer = picture,
                cloudInCapsule = picture.Node,
                sortingGroup = cloud.Add(new SortingGroup()),
            }),
            cloudSprites = [.. Enumerable.Range(0, Pictures).Select(i => Sprite.Load($"scenery/cloud_{i}"))],
            cloudSpawningArea = band.Moved(-band.Center),
            initClouds = 4,
            minCloudSpeed = 0.2f,
            maxCloudSpeed = 0.35f,
            cloudWaveAmplitude = 0.2f,
            cloudWaveFrequency = 0.06f,
            cloudDeflectionPerStep = 0.2f,
            cloudsDensity = 16,
            sortingLayer = SortingLayer.Background,
            minOrderLayer = order,
            maxOrderLayer = order + Pictures,
        });
    }
}
