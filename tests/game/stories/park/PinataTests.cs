/*
 * Follows the pinata story from the choice of form and sweets, through the beating, to the burst
 * and the panel. A hit is a tap on the pinata, and the cases are built from runs of hits followed
 * by a pause, since a combo breaks only when the tapping stops. Reaching the score goal does not
 * end the story by itself: the combo has to break first, and the tests use the gap between these
 * moments. Tap and PlayCombos do the beating, and PlayCombos returns the panel once it is shown.
 */
using Bunting.Game.Stories.Shared.Combo;
using Bunting.Tools.Players;
using Orvane.Helper;
using Orvane.RecordUtils;
using Stories.Childrens.Field.Pinata;
using Stories.Childrens.Field.Pinata.Missions;
using Stories.Childrens.Field.Pinata.UI;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class PinataTests
{
    /// <summary>
    /// The longest wait, in seconds, for a combo to break or for the panel to follow.
    /// </summary>
    const double SecondsForABreak = 5;

    [Fact]
    public void Each_tray_hides_the_other_and_a_second_sweet_moves_the_goal_not_the_button() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out var play);
        // The clips are watched before the first tap, so the list holds the lines in the order
        // they were spoken.
        var (hand, heard, choices) = (play.Hand, Clips.Watch(), Eyes.Find<PinataChoices>()!);
        var (forms, sweets) = (choices.panel.tabs[PinataChoices.Forms], choices.panel.tabs[PinataChoices.Fillings]);
        var nextArrivals = 0;
        // Counts how often the button to go on arrives. Two sweets are picked below, and the count
        // must still be 1.
        choices.panel.ok!.OnPanelOpened += () => nextArrivals++;
        hand.Wait(1);

        Assert.True(hand.Tap(sweets.button));
        hand.Wait(1);
        Assert.Equal((true, false), (sweets.IsOpen, forms.IsOpen));
        for (var sweet = 0; sweet < 2; sweet++)
        {
            Assert.True(hand.Tap(sweets.Cards[sweet]));
            hand.Wait(1);
            // The check mark takes the picture of the latest pick, so the second sweet has to
            // replace the first.
            Assert.Equal(choices.fillings[sweet].Picture, choices.progressBar.checkMark.Sprite);
        }
        Assert.Equal(1, nextArrivals);

        Assert.True(hand.Tap(forms.button));
        hand.Wait(1);
        Assert.Equal((false, true), (sweets.IsOpen, forms.IsOpen));
        Assert.True(hand.Tap(forms.Cards[^1]));
        Assert.Equal(choices.forms[^1].PinataSprite, Eyes.Find<Pinata>()!.spriteRenderer.Sprite);
        // Two sweets and a form were picked, yet just two spoken lines are allowed, in this order.
        // Clips with other names are left out of the comparison.
        Assert.Equal(["quib_hb-74", "quib_hb-73"], heard.Where(clip => clip.StartsWith("quib_hb")));

        Assert.True(hand.Tap(choices.panel.ok));
        Assert.IsType<BeatPinataMission>(Eyes.Mission);
    });

    [Fact]
    public void The_record_is_the_best_combo_not_the_score_and_the_story_pays_once_in_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out var play);
        var scores = Eyes.Find<ScoreManager>()!;
        // Divides rounding up: a goal of 100 with steps of 30 gives (100 + 29) / 30 = 4 hits,
        // where plain division would give 3 and fall short.
        var hitsToGoal = (scores.scoreGoal + scores.increaseScoreStep - 1) / scores.increaseScoreStep;

        // A long combo first, then two shorter ones, the last of which reaches the goal.
        var (longest, shorter) = (hitsToGoal / 2, hitsToGoal / 4);
        var panel = PlayCombos(play, [longest, shorter, hitsToGoal - longest - shorter]);
        // Rounding up may pass the goal, but by less than one step, so the score stays in this
        // range.
        Assert.InRange(scores.Score, scores.scoreGoal, scores.scoreGoal + scores.increaseScoreStep);
        // The panel shows the longest combo rather than the score or the last combo, and the
        // record is the one from before this round.
        Assert.Equal(($"{longest}", "0"), (panel.current.Text, panel.record.Text));
        Assert.Equal(longest, PlayerRecords.Get());
        Shares.AssertPaidOnce(Scenes.Pinata);

        // A worse round shows the stored best, keeps it, and pays nothing more.
        play.SkipTo(Scenes.Pinata);
        const int Short = 5;
        // Rounds up again, so that combos of 5 reach the goal: 103 hits need (103 + 4) / 5 = 21 of
        // them.
        panel = PlayCombos(play, [.. Enumerable.Repeat(Short, (hitsToGoal + Short - 1) / Short)]);
        Assert.Equal(($"{Short}", $"{longest}"), (panel.current.Text, panel.record.Text));
        Assert.Equal(longest, PlayerRecords.Get());
        Shares.AssertPaidOnce(Scenes.Pinata);
    });

    [Fact]
    public void Past_the_goal_the_story_waits_for_the_combo_to_break_and_then_no_hint_comes() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out var play);
        var hitting = play.PlayTo<BeatPinataMission>();
        var combo = Eyes.Find<ComboCounter>()!;
        var panel = Eyes.Find<WellDone>()!;
        Tap(play, 110);
        Assert.True(hitting.IsGoalReached);
        Assert.False(panel.IsShown);
        // The full count shows that the combo did not break on the way, so the missing panel is
        // due to the combo still running.
        Assert.Equal(110, combo.CurrentCombo);

        Assert.True(play.Hand.WaitUntil(() => panel.IsShown, SecondsForABreak));
        // The best combo must outlive the break, which has set the current one to 0.
        Assert.Equal(110, combo.GetBestCombo());

        // The pinata still swings behind the panel, and an idle child is not sent back to it.
        play.Hand.Wait(10);
        Assert.Null(FingerHelper.Tutorial);
    });

    [Fact]
    public void At_the_end_the_pinata_bursts_into_its_sweets_and_fireworks_go_off_in_view_before_the_panel() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out var play);
        play.PlayTo<BeatPinataMission>();
        // The part before # names the picture file, as in park/juice/juicer#juice, which gives
        // park/juice/juicer. A name without # stays whole.
        var sweets = Eyes.Find<PinataChoices>()!.fillings.Select(filling => filling.Picture.Name.Split('#')[0]).ToList();
        // Finds the sweet in play by its check mark, whose sprite name begins with the same file
        // name.
        var chosen = sweets.Find(name => Eyes.Find<PinataProgressBar>()!.checkMark.Sprite!.Name.StartsWith(name))!;
        Tap(play, 110);
        var combo = Eyes.Find<ComboCounter>()!;
        Assert.True(play.Hand.WaitUntil(() => combo.CurrentCombo == 0, SecondsForABreak));
        // A moment between the burst and the panel: long enough for sweets and fireworks to be in
        // the air, and short enough for the last assert to find no panel.
        play.Hand.Wait(0.75);

        var emitters = Eyes.FindAll<ParticleEmitter>();
        // An emitter counts if one of its sprites belongs to the chosen sweet; the particles are
        // then added up over these emitters.
        var flying = emitters.Where(emitter => emitter.Effect.Sprites.Any(sprite => sprite.Name.StartsWith(chosen)))
            .Sum(emitter => emitter.ParticleCount);
        // The pattern matches an effect with exactly one sprite of that name. Emitters that have
        // no particle in the air at this moment are passed over.
        var fireworks = emitters.FindAll(emitter => emitter.Effect.Sprites is [{ Name: "particles/spark" }] && emitter.ParticleCount > 0);
        Assert.True(flying >= 30, $"{flying} sweets fly");
        Assert.Equal(3, fireworks.Count);
        Assert.All(fireworks, firework => Assert.True(
            Screen.Bounds.Inflated(-120).Contains(Eyes.OnScreen(firework.Node.Position)), $"a firework at {firework.Node.Position}"));
        Assert.False(Eyes.Find<WellDone>()!.IsShown);
    });

    [Fact]
    public void While_the_child_hits_the_park_is_dimmed_a_little_and_stays_bright() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out var play);
        play.PlayTo<BeatPinataMission>();
        // Taken as the beating begins and used as the measure for the later shot, so the limits do
        // not depend on how bright the park is. From 200, the mean must come to between 160 and
        // 194.
        var chosen = BrightnessBelowTheBars();
        play.Hand.Wait(2);
        Assert.InRange(BrightnessBelowTheBars() / chosen, 0.8, 0.97);
    });

    [Fact]
    public void A_combo_takes_the_first_level_it_is_below_and_the_last_beyond_them_all() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Pinata, out _);
        var combo = Eyes.Find<ComboCounter>()!;
        (int Hits, string Level)[] table =
            [(1, "combo_good"), (5, "combo_good"), (6, "combo_great"), (59, "combo_mega"), (60, "combo_mega"),
                (400, "combo_mega")];
        // The counts 5 and 6 stand on either side of a border between levels, while 60 and 400
        // show that a high count still finds a level instead of running off the end.
        Assert.All(table, row => Assert.Equal(row.Level, combo.DefineComboSettings(row.Hits).comboName));
    });

    static WellDone PlayCombos(Playthrough play, int[] combos)
    {
        play.PlayTo<BeatPinataMission>();
        var combo = Eyes.Find<ComboCounter>()!;
        // The combos together have to reach the goal, or the wait for the panel after the loop
        // fails.
        foreach (var hits in combos)
        {
            Tap(play, hits);
            // Proves that the hits made one unbroken combo. The wait that follows brings the count
            // back to 0, so the next hits start a new one.
            Assert.Equal(hits, combo.CurrentCombo);
            Assert.True(play.Hand.WaitUntil(() => combo.CurrentCombo == 0, SecondsForABreak));
        }
        var panel = Eyes.Find<WellDone>()!;
        Assert.True(play.Hand.WaitUntil(() => panel.IsShown, SecondsForABreak));
        return panel;
    }

    /// <summary>The mean of a grid of pixels over all but the top of the screen, where the bars come in.</summary>
    static double BrightnessBelowTheBars()
    {
        // Samples one pixel in 16 both ways, starting at row 10, which is y = 160. At a height of
        // 1080 the rows run from 10 to 66, so the last y is 1056 and stays inside the shot.
        using var shot = Snapshot.Take();
        var pixels = from x in Enumerable.Range(0, Screen.Width / 16)
                     from y in Enumerable.Range(10, Screen.Height / 16 - 10)
                     select shot.ColorAt(x * 16, y * 16);
        return pixels.Average(pixel => (pixel.R + pixel.G + pixel.B) / 3);
    }

    static void Tap(Playthrough play, int times)
    {
        // Looks the pinata up for each tap and requires the tap to land, so a missed hit fails
        // here and not later as a wrong combo.
        for (var tap = 0; tap < times; tap++)
            Assert.True(play.Hand.Tap(Eyes.Find<Pinata>()));
    }
}
