using Bunting.Game.Foundation.Effects;

namespace Bunting.Game.Foundation.Staging;

/// <summary>The sheets that dim a scene, in the evening plum of the game's shadows, clear until they are used.</summary>
public static class Dimming
{
    extension(Stage stage)
    {
        /// <summary>A sheet as large as the view, and as much larger as the margin, among the world's pictures at that order.</summary>
        public T Dimmer<T>(int order, float depth, float seconds, float margin = 0) where T : Dimmer, new()
        {
            var sheet = stage.Sprite("ui/white", order: order);
            (sheet.DrawMode, sheet.Size) = (DrawMode.Sliced, BackdropOptions.View.Inflated(margin).Size);
            sheet.Color = Palette.Plum.WithAlpha(0);
            return sheet.Add(new T { durationOfFade = seconds, maxFade = depth });
        }

        /// <summary>A sheet over the whole screen that lets touches through, under the canvas's controls or over them.</summary>
        public T ScreenDimmer<T>(bool underControls, float seconds = 0.5f) where T : Dimmer, new()
        {
            var sheet = stage.Canvas.AddBox("Dimmer", Palette.Plum.WithAlpha(0)).Stretched().PassThrough();
            if (underControls)
                sheet.Node.SiblingIndex = 0;
            return sheet.Add(new T { durationOfFade = seconds });
        }
    }
}
