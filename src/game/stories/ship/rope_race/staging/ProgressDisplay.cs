/*
 * Builds the bar's frame, fill and flag on the canvas and hands them to a RaceProgress, which
 * drives them from the race. The faces come later: RaceProgress calls the characterIcon callback
 * once for each climber when it starts, then sets the race distance and side on the icon it gets
 * back.
 */
namespace Game.Scripts.Game.RopeRace.Staging;

/// <summary>The upright bar at the right edge, clear of the pause button above and the right button below.</summary>
static class ProgressDisplay
{
    const string Bar = "ship/rope_race/progress";

    static readonly Vec2 BarPlace = (-118, 40);
    static readonly Vec2 BarSize = (64, 360);
    const float BarInset = 12;
    const float FaceSize = 64;
    const float FaceBeside = 74;

    public static RaceProgress Add(Stage stage, RopeController ropes, RaceController race)
    {
        var frame = stage.Canvas.AddImage($"{Bar}#frame", Anchor.Right, BarPlace, BarSize).PassThrough();
        var fill = frame.AddImage($"{Bar}#fill").Stretched(BarInset).PassThrough();
        (fill.FillMethod, fill.FillOrigin, fill.Fill) = (FillMethod.Vertical, FillOrigin.Bottom, 0);
        frame.AddImage($"{Bar}#flag", Anchor.Top, (14, 18), (56, 56)).PassThrough();
        return frame.Node.Add(new RaceProgress
        {
            progress = fill,
            ropeController = ropes,
            raceController = race,
            progressBar = frame.UiRect,
            filling = fill.UiRect,
            characterIcon = climber =>
            {
                // Initialization swaps in the climber's own portrait and multiplies X by the side,
                // so 74 stays for the first climber and becomes -74 for the others.
                var face = frame.AddImage(CharacterIcons.Portraits.GetSprite(Names.Pimbo), Anchor.Center, (FaceBeside, 0), (FaceSize, FaceSize)).PassThrough();
                var guide = face.AddImage($"{Bar}#guide", Anchor.Center, (-FaceSize / 2 - 6, 0), (20, 8)).PassThrough();
                // Heights count from the bar's middle, so faces stay between -160 and 132: with
                // the fill inset by 12, a climber at height 0 works out at -174 and is held at
                // -160.
                return face.Node.Add(new CharacterIcon
                {
                    icon = face,
                    guideway = guide.Node,
                    character = climber,
                    maxValueProgressBar = BarSize.Y / 2 - 48,
                    minValueProgressBar = -BarSize.Y / 2 + 20,
                });
            },
        });
    }
}
