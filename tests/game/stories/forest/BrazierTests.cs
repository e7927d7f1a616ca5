/*
 * Plays the brazier story from warming the fire to serving the meal, each test opening its own
 * scene inside Isolated.Run. Most tests let the player reach the mission of interest, then set
 * heat, places or skewers directly and read back mission, state or timer. Heat and Skewers are the
 * shared way in, and need the first scene to be open.
 */
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Core;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Orvane.Helper;
using Stories.Children.Field.Brazier;
using Plate = Stories.Children.Field.Brazier.Plate;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class BrazierTests
{
    /// <summary>
    /// Looked up again on each use, so it follows the scene that is open at the time.
    /// </summary>
    static DegreeController Heat => Eyes.Find<DegreeController>()!;
    static List<Skewer> Skewers => Eyes.Find<Brazier>()!.skewers;

    [Fact]
    public void Reaching_the_full_heat_twice_ends_the_warming_once() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Brazier, out _);
        var fanPutAway = 0;
        // The clip's name stands for the fan being put away; a second ending would play it again
        // and make the count 2.
        AudioSource.ClipStarted += clip => fanPutAway += clip.Name == SoundNames.ObjectDisappearance ? 1 : 0;

        Heat.AddDegree(100);
        run.Run(0.7);
        Heat.AddDegree(100);
        run.Run(2);

        Assert.Equal(1, fanPutAway);
        Assert.IsType<SelectSkewerItemsMission>(Eyes.Mission);
    });

    [Fact]
    public void Only_an_outlined_place_takes_a_piece_and_only_of_its_kind() => Isolated.Run(() =>
    {
        // As if the last visit had been left in mid-drag.
        MealHolder.Lock();
        using var run = Visit.Open(Scenes.Brazier, out var play);
        play.PlayTo<SelectSkewerItemsMission>();
        var hand = play.Hand;
        hand.Wait(3);
        var (outlined, waiting) = (Skewers[0].rawMeals[0], Skewers[1].rawMeals[0]);
        // Put at a spot of its own, so that a drop there meets this place and not the outlined
        // one.
        waiting.Node.Position = (-3, 2.5);
        // Picks a card whose match with the place's kind equals itsKind, so false gives a card of
        // another kind. The assertion covers only the drag; whether the place took the piece is
        // read from its state afterwards.
        void Drop(Meal place, bool itsKind) => Assert.True(hand.Drag(
            Eyes.Find<MealHolder>(card => ((MealPart)card.Template!).MealType == place.Item!.ItemType == itsKind)!,
            Eyes.MiddleOf(place.Node)));

        Drop(waiting, itsKind: true);
        Drop(outlined, itsKind: false);
        Assert.Equal((StateOfMeal.HasChooseItem, StateOfMeal.Preview), (waiting.State, outlined.State));
        // A refused piece must not stay behind in the scene either.
        Assert.Null(Eyes.Find<MealPart>());

        Drop(outlined, itsKind: true);
        Assert.Equal(StateOfMeal.OnSkewer, outlined.State);
    });

    [Fact]
    public void Skewers_filled_on_their_way_still_count_and_no_hint_follows_the_last() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Brazier, out var play);
        play.PlayTo<SelectSkewerItemsMission>();
        var hand = play.Hand;

        foreach (var skewer in Skewers)
        {
            Assert.True(hand.WaitUntil(() => skewer.rawMeals[0].State == StateOfMeal.Preview));
            // Fills the places directly, without a drag, as soon as the first of them is outlined.
            skewer.rawMeals.ForEach(place => place.ActiveItemOnSkewer());
        }
        Assert.True(hand.WaitUntil(() => Eyes.Find<Brazier>()!.CurrentSkewerTransform == null));
        // Clears any hint already showing, so that the check below sees only what
        // DetermineMissionTutorial brings up.
        FingerHelper.Hide();
        Eyes.Find<BrazierTutorialController>()!.DetermineMissionTutorial();

        Assert.Null(FingerHelper.Tutorial);
        Assert.True(hand.WaitUntil(() => Eyes.Mission is SkewerRotateMission));
    });

    [Fact]
    public void The_camera_comes_back_from_the_close_up_to_the_clearing_it_opened_on() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Brazier, out var play);
        var camera = Eyes.Find<Camera>()!;
        play.Hand.Wait(1);
        var opening = camera.View;
        play.PlayTo<SelectSkewerItemsMission>();
        Assert.True(play.Hand.WaitUntil(() => camera.View.Height < opening.Height * 0.9f));

        // Any wider and the view would run past the top of the forest's canopy.
        play.PlayTo<SkewerRotateMission>();
        Assert.Equal(opening.Min, camera.View.Min);
        Assert.Equal(opening.Max, camera.View.Max);
    });

    [Fact]
    public void Hotter_roasts_faster_until_a_flare_up_holds_the_timer_for_the_spray() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Brazier, out var play);
        play.PlayTo<SkewerRotateMission>();
        var hand = play.Hand;
        var timer = Eyes.Find<Timer>()!;
        // Raises the floor to the wanted degree and cools down onto it, so the heat rests there.
        // After 4.5 seconds to settle, it returns how far the timer fell in 2 seconds: more means
        // faster roasting, 0 means the timer is held.
        float RoastedAt(float degree)
        {
            Heat.SetMinValue(degree);
            Heat.DecreaseDegree(100);
            run.Run(4.5);
            var before = timer.Seconds;
            run.Run(2);
            return before - timer.Seconds;
        }

        // The calls run from left to right, and the burning one must come last because its
        // flare-up stops the timer.
        var (warm, hot, burning) = (RoastedAt(50), RoastedAt(79), RoastedAt(95));
        Assert.True(hot > warm * 1.15f, $"{hot} against {warm}");
        Assert.Equal(0, burning);
        run.Run(15);
        Assert.InRange(Eyes.FindAll<Fire>().Count, 3, 5);

        var held = timer.Seconds;
        Assert.True(hand.Tap(Eyes.Find<Spray>()));
        run.Run(1);
        Assert.Empty(Eyes.FindAll<Fire>());
        Assert.True(timer.Seconds < held);
    });

    [Fact]
    public void A_plate_served_early_counts_and_the_meal_pays_its_share_once_in_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.BrazierSecondScene, out var play);

        for (var visit = 0; visit < 2; visit++)
        {
            var plate = Eyes.Find<Plate>()!;
            // Serves the meal by position alone, while InitializeMealMission is still the current
            // mission.
            Eyes.Find<BakedMeal>()!.Node.Position = plate.Node.Position;
            run.Run(0.1);
            Assert.False(plate.IsEmpty);
            Assert.IsType<InitializeMealMission>(Eyes.Mission);

            play.PlayScene();
            // The share is booked under the first scene, although the second one is played here.
            Shares.AssertPaidOnce(Scenes.Brazier);
            play.SkipTo(Scenes.BrazierSecondScene);
        }
    });
}
