namespace Bunting.Game.Foundation.Staging;

/// <summary>What surrounds every scene's own matter: its sound, its way out, its pause and its watch for an idle child.</summary>
public static class SceneFrame
{
    const float SecondsBeforeHint = 6;

    /// <summary>
    /// Above whatever a story raises over its canvas, such as a lantern that rises on the interface's layer; below the
    /// well-done panel, which leads on by its own button.
    /// </summary>
    public const int WayOutOrder = 1000;

    /// <summary>The back button's centre, in interface units from the top left corner of the screen.</summary>
    public static readonly Vec2 BackCorner = (76, -76);

    extension(Stage stage)
    {
        /// <summary>A story's music and ambience, the back button, and the pause panel on Escape.</summary>
        public void StoryFrame(Scenes backTo, AmbientLocations ambience)
        {
            stage.MusicAndAmbience(ambience);
            stage.BackButton(backTo);
            stage.Canvas.AddPausePanel();
        }

        public void MusicAndAmbience(AmbientLocations ambience)
        {
            stage.Add(new BgMusicScene()).Add(new Ambient { location = ambience });
            stage.Ground = ambience switch
            {
                AmbientLocations.Beach or AmbientLocations.BeachNight => GroundType.Sand,
                AmbientLocations.Ship => GroundType.Wood,
                _ => GroundType.Ground,
            };
        }

        public GoToSceneButton BackButton(Scenes to) =>
            Engine.Ui.Canvas.Create("Way out", WayOutOrder, stage.Camera).Node
                .AddButton("ui/buttons/back", Anchor.TopLeft, BackCorner).LeadingTo(to);

        /// <summary>The idle detector of an <see cref="IdleHint"/>.</summary>
        public TouchActivity Idleness(float seconds = SecondsBeforeHint) =>
            stage.Add(new TouchActivity { timeForNonActivity = seconds });
    }

    /// <summary>Makes a button click and switch to a scene.</summary>
    public static GoToSceneButton LeadingTo(this Button button, Scenes scene) =>
        button.Add(new ButtonClickSound()).Add(new GoToSceneButton { target = scene });
}
