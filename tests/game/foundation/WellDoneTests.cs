/*
 * Checks the panel that ends a round: its stars, button, phrases, coins, best score and the scene
 * it leads to. Each test launches a saved game from a temporary folder, builds the panel on a
 * stage, and runs the world until the animations have reached a known point. Open does the shared
 * preparation and grants the earned progress before the panel is shown. The tests then read the
 * panel, the stored values and the scene reached by clicking its button.
 */
using Bunting.Game.Metagame.ProgressBars;
using Orvane.Helper;
using Orvane.RecordUtils;
using static Bunting.Tests.Game.Metagame.SavedGame;

namespace Bunting.Tests.Game.Foundation;

public sealed class WellDoneTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(0, 2, 7, 3)]
    [InlineData(15, 5, 2, 2)]
    [InlineData(15, 5, -1, 0)]
    public void The_button_waits_for_the_count_and_the_decor(int earned, int secondsHidden, int stars, int lit)
    {
        // The isolated code captures the path as a plain string and so does not hold on to the
        // test object.
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var panel = Open(world, earned, Scenes.RacingLevel7);

            // As a mission would, so that the stars resume inside a frame and not on a thread of the test runner.
            using (Continuations.Enter())
                _ = panel.SetStars(stars);
            panel.Show();

            // Stops a tenth of a second before the button is due, when its scale must still be
            // zero. The case that earned 15 has to wait 5 seconds instead of 2, because the count
            // and the decor come first.
            world.Run(secondsHidden - 0.1f);
            Assert.Equal(Vec2.Zero, panel.goToSceneButton.Node.LocalScale);
            Assert.Equal(lit, panel.resultStars.Count(star => star.IsActive));
            Assert.Equal($"{earned}", panel.progressText.Text);
            Assert.Equal(1, Prefs.GetInt("RacingLevelMenuOnMapCounter"));

            world.Run(2.3f);
            Assert.True(panel.mainAnimation.IsActive);
            world.Click(panel.goToSceneButton);
            world.Arrive(Scenes.Map);
        });
    }

    [Fact]
    public void The_final_panel_speaks_its_phrases_and_drains_the_bar_into_coins()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var panel = Open(world, 40, Scenes.Main);
            List<string> heard = [];
            // Listening begins before the panel is shown, so the opening sound is caught as well.
            AudioSource.ClipStarted += clip => heard.Add(clip.Name);
            // Shuffling is off so that the order of the phrases can be compared.
            panel.SetPhrasesToPlayOnShown(["wyx-126", "wyx-121"], shuffle: false);

            panel.FinalShow(0, 120, 1, 1);
            world.Run(8);

            Assert.Equal(["SFX_well_done", "wyx-126", "wyx-121"], heard);
            Assert.Equal("120", panel.coinsText.Text);
            Assert.Equal(0, Find<ProgressFill>().barMaskRectTransform.Width);
        });
    }

    [Theory]
    [InlineData(true, "Try Again", "ui/buttons/replay", Scenes.Quadcopter)]
    [InlineData(false, "Well Done!", "ui/buttons/next", Scenes.Map)]
    public void The_first_outcome_of_a_timed_round_stands_and_stops_its_hint(
        bool timedOut, string header, string button, Scenes next)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            world.WithAdvertsStarted().Step(10);
            // The hint is fed by an idleness of 1 second, so the 1.5 seconds run below are enough
            // to bring the finger up before the round ends.
            var (panel, hint) = Show(stage => (stage.WellDone(Scenes.Map),
                stage.Add(new PointingHint { touchActivity = stage.Idleness(1) })), Scenes.Quadcopter);
            // Taken before either outcome, so that a rise in progress shows whether the win was
            // paid.
            var before = Data.ProgressValue.Progress;
            world.Run(1.5f);
            Assert.True(Finger.IsShown);

            // The clock and a last hit come within a frame of each other, in either order.
            var rewards = Service<IProgressRewardService>();
            // Both outcomes are called without a step between them. The second must change neither
            // the header nor the button, and a win that comes after the timeout must not pay.
            Action lose = panel.TryAgain;
            Action win = () => panel.PayAndShow(rewards, Scenes.Quadcopter);
            (timedOut ? lose : win)();
            (timedOut ? win : lose)();
            world.Run(6);

            Assert.Equal((header, button), (panel.headerText.Text, panel.goToSceneButton.Node.Require<Image>().Sprite!.Name));
            Assert.Equal(!timedOut, Data.ProgressValue.Progress > before);
            Assert.False(hint.Enabled);
            Assert.False(Finger.IsShown);

            world.Click(panel.goToSceneButton);
            world.Arrive(next);
            // The variable still holds the object, so this relies on the type's own equality,
            // which treats a panel destroyed with its scene as null.
            Assert.True(panel == null, "The scene was not left.");
            // After a timeout the round's scene is built anew with a panel not yet shown. The map
            // has no such panel, so the pattern does not match there.
            Assert.Equal(timedOut, SceneDirector.FindAny<WellDone>() is { IsShown: false });
        });
    }

    /// <summary>Each story says whether its best is read before its round is kept or after; a time has no best of 0.</summary>
    [Theory]
    [InlineData(ShownBest.WithThisRound, PlayerRecords.ComparisonType.Least, 0, 42, "42", 42)]
    [InlineData(ShownBest.WithThisRound, PlayerRecords.ComparisonType.Least, 30, 42, "30", 30)]
    [InlineData(ShownBest.WithThisRound, PlayerRecords.ComparisonType.Least, 50, 42, "42", 42)]
    [InlineData(ShownBest.BeforeThisRound, PlayerRecords.ComparisonType.Least, 0, 42, null, 42)]
    [InlineData(ShownBest.BeforeThisRound, PlayerRecords.ComparisonType.Least, 50, 42, "50", 42)]
    [InlineData(ShownBest.BeforeThisRound, PlayerRecords.ComparisonType.Greatest, 0, 5, "0", 5)]
    [InlineData(ShownBest.BeforeThisRound, PlayerRecords.ComparisonType.Greatest, 7, 9, "7", 9)]
    [InlineData(ShownBest.WithThisRound, PlayerRecords.ComparisonType.Greatest, 7, 9, "9", 9)]
    public void The_best_beside_the_score_is_read_before_or_after_the_round_is_kept(
        ShownBest shown, PlayerRecords.ComparisonType better, int stored, int score, string? crown, int kept)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var world = Launch(path);
            var panel = Open(world, 0, Scenes.BeachTrash);
            // A stored 0 in a case means that no record exists, so the key is left unwritten.
            if (stored != 0)
                Prefs.SetInt(nameof(Scenes.BeachTrash), stored);

            // With 50 stored and a time of 42, the best read before the round shows 50 and the one
            // read with it shows 42; 42 is kept either way. With nothing stored, the earlier best
            // of a time is hidden, while that of a score shows 0.
            panel.PayAndShow(Service<IProgressRewardService>(), Scenes.BeachTrash, score, better, shown);
            world.Run(2);

            Assert.Equal($"{score}", panel.current.Text);
            // A hidden plate is read as null, whatever text its label still holds.
            Assert.Equal(crown, panel.recordPlate.IsActive ? panel.record.Text : null);
            Assert.Equal(kept, PlayerRecords.Get());
        });
    }

    /// <summary>
    /// Brings the game to the point just before a panel is shown. The adverts and the stage get
    /// some frames to settle, and the progress is granted last, so the panel finds it when it
    /// opens.
    /// </summary>
    static WellDone Open(TestWorld world, int earned, Scenes scene)
    {
        world.WithAdvertsStarted().Step(10);
        var panel = Show(stage => stage.WellDone(Scenes.Map), scene);
        world.Step(5);
        Service<IProgressRewardService>().DoProgressReward(earned);
        return panel;
    }

    /// <summary>
    /// Supplies the visible part of an idle hint, a finger at the origin, so a test can see whether
    /// the hint is running.
    /// </summary>
    sealed class PointingHint : IdleHint
    {
        protected override void ShowHint() => FingerHelper.Show(Vec2.Zero);
    }

    static class Finger
    {
        public static bool IsShown => SceneDirector.FindAll<QRV_Tutorials.Finger>().Count > 0;
    }
}
