namespace Bunting.Game.Foundation.Staging;

/// <summary>Sets a scene in one of the locations.</summary>
public static class BackdropTemplate
{
    public static Backdrop Backdrop(this Stage stage, Location location, BackdropOptions? options = null) =>
        Staging.Backdrop.Build(stage.World, location, options);
}
