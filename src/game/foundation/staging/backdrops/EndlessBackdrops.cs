using Orvane.Cameras;

namespace Bunting.Game.Foundation.Staging;

/// <summary>A backdrop for a scene that scrolls for ever.</summary>
public static class EndlessBackdrops
{
    const int FirstLayer = 24;
    const float UsualCameraSize = 5;

    /// <summary>
    /// Each layer gets a camera of its own, which slides over one tile of it and wraps round. Size the stage's camera first,
    /// and give the result the node that the stage's camera follows. With <see cref="Dressing.Full"/> the location's
    /// scenery is strewn along the horizon as the camera goes, never the same stretch twice; else the track brings its own.
    /// </summary>
    public static CameraParallaxEffect EndlessBackdrop(this Stage stage, Location location, BackdropOptions? options = null)
    {
        var wanted = options ?? new();
        var backdrop = Backdrop.Build(stage.World, location, wanted with { Dressing = Dressing.None });
        backdrop.Node.LocalScale = Vec2.One * stage.Camera.Size / UsualCameraSize;
        if (wanted.Dressing == Dressing.Full)
            backdrop.StrewRow();

        var parallax = stage.Parallax((backdrop.Sky, 0), (backdrop.Far, 0.15f), (backdrop.Middle, 0.6f), (backdrop.Ground, 1));

        // The near layer stays with the stage's camera, and hurries past whatever the land is carried by.
        backdrop.Near.Get<Hurry>()?.follow = () => parallax.target;
        return parallax;
    }

    /// <summary>Gives each layer, from the back, a camera that moves at a share of the target's pace.</summary>
    public static CameraParallaxEffect Parallax(this Stage stage, params (Node Layer, float Pace)[] layers) =>
        stage.Parallax(stage.Camera.Size, layers);

    /// <summary>The same, with cameras of a size other than the stage camera's, which then sees its own layers nearer or farther.</summary>
    public static CameraParallaxEffect Parallax(this Stage stage, float size, params (Node Layer, float Pace)[] layers)
    {
        var parallax = stage.Add(new CameraParallaxEffect());
        foreach (var (index, (layer, pace)) in layers.Index())
        {
            foreach (var renderer in layer.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.Node.Layer = FirstLayer + index;
            var camera = parallax.Node.AddChild(layer.Name)
                .Add(new Camera { Size = size, Depth = index - layers.Length, Layers = 1 << (FirstLayer + index) });
            stage.Camera.Layers &= ~camera.Layers;
            parallax.cameras.Add(camera.Add(new ParalaxCamera { camera = camera, speedModify = pace }));
        }
        return parallax;
    }
}
