/*
 * Follows a flag from the cards the child taps, through the preview and the stored choice, to the
 * skins of the hoisted rig, and checks the winch that raises it. The scene tests open FlagDesign
 * through Visit, act through play.Hand and look components up through Eyes. The others dress a rig
 * on a bare node with Dressed, which takes either given numbers or what is stored. A choice is
 * three numbers, form, colour and picture: the first two name the cloth's skin and the third the
 * picture's.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Stories.Childrens.Boat.FlagDesign;
using Stories.Childrens.Boat.FlagDesign.Flag;
using Stories.Childrens.Boat.FlagDesign.Hoisting;
using Stories.Childrens.Boat.FlagDesign.Missions;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class FlagDesignTests
{
    /// <summary>
    /// Card positions on their trays. All three differ, so a mix-up would show in the expected
    /// Flag_1_3 and Design_2.
    /// </summary>
    const int Form = 1, Colour = 3, Picture = 2;

    [Fact]
    public void The_flag_the_child_designed_is_the_one_hoisted_also_after_a_restart_and_it_pays_once()
    {
        // Declared outside both runs, because the second one must find what the first has stored.
        using var folder = new TempFolder();
        Isolated.Run(() =>
        {
            using var run = Visit.Open(Scenes.FlagDesign, out var play, settleSeconds: 1, new() { Data = folder.Path });
            var hand = play.Hand;
            var panel = Eyes.Find<DesignPanel>()!;
            var preview = Eyes.Find<FlagController>()!;
            var (cloth, print) = (preview.ImageTypes[0].Image, preview.ImageTypes[2].Image);
            // Taken before any tap, to show later that interrupted changes of form leave the
            // preview at its own size.
            var rest = preview.preview.Node.LocalScale;

            // The first form paints the cloth afresh, so the colour waits for it.
            Assert.False(Eyes.CanPress(panel.tabs[1].button!));
            // Three forms are tapped 0.05 seconds apart, and the last must win.
            foreach (var card in (int[])[2, 0, Form])
            {
                Assert.True(hand.Tap(panel.tabs[0].Cards[card]));
                hand.Wait(0.05);
            }
            hand.Wait(0.8);
            Assert.Equal(rest, preview.preview.Node.LocalScale);
            Pick(1, Colour);
            Pick(2, Picture);
            // The form shows as the cloth's sprite and the colour as its tint, while the picture
            // is a sprite of its own.
            Assert.Equal((FlagChoices.Pictures + $"form_{Form}", FlagChoices.Colours[Colour]), (cloth.Sprite?.Name, cloth.Color));
            Assert.Equal(FlagChoices.Pictures + $"design_{Picture}", print.Sprite?.Name);

            Assert.True(hand.WaitUntil(() => panel.IsOkShown && Eyes.CanPress(panel.ok!)));
            hand.Tap(panel.ok!);
            // The hoisted rig is read only once it is active, which follows the press on OK.
            Assert.True(hand.WaitUntil(() => Eyes.Find<FlagRigController>() is { IsActiveAndEnabled: true }));
            hand.Wait(0.1);
            Assert.Equal(["Flags/Flag_1_3", "Design/Design_2"], Eyes.Find<FlagRigController>()!.skeletonAnimation.Skins);

            play.PlayScene();
            Shares.AssertPaidOnce(Scenes.FlagDesign);

            // The tab is opened first because the card lies on its tray. The waits leave time
            // between one tap and the next.
            void Pick(int tab, int card)
            {
                Assert.True(hand.Tap(panel.tabs[tab].button));
                hand.Wait(0.8);
                Assert.True(hand.Tap(panel.tabs[tab].Cards[card]));
                hand.Wait(0.6);
            }
        });
        // A new run that is handed only the data folder, so the skins must come from the stored
        // choice.
        Isolated.Run(() =>
        {
            using var run = new GameRun(new() { Data = folder.Path });
            Assert.Equal(["Flags/Flag_1_3", "Design/Design_2"], Dressed().Skins);
        });
    }

    /// <summary>
    /// Form and colour fall back together: in the last row colour 2 exists, but form -1 still gives
    /// Flag_0. The picture falls back by itself, as 5 does to Design_0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "Flags/Flag_0", "Design/Design_0")]
    [InlineData(1, 3, 2, "Flags/Flag_1_3", "Design/Design_2")]
    [InlineData(2, 4, 4, "Flags/Flag_2_4", "Design/Design_4")]
    [InlineData(9, 9, 9, "Flags/Flag_0", "Design/Design_0")]
    [InlineData(-1, 2, 5, "Flags/Flag_0", "Design/Design_0")]
    public void A_stored_choice_dresses_the_flag_in_its_cloth_and_picture_and_one_beyond_the_skins_in_the_first(
        int form, int colour, int image, string cloth, string picture) => Isolated.Run(() =>
    {
        using var run = new GameRun(new());
        Assert.Equal([cloth, picture], Dressed(form, colour, image).Skins);
        // Falling back to the first skin must not be reported as a fault either.
        Assert.Empty(run.Faults);
    });

    [Fact]
    public void Every_choice_the_trays_offer_has_its_skins_and_a_flag_without_a_picture_wears_only_its_cloth()
    {
        RigData flag = HoistedRig;
        var offered = FlagChoices.Collection;
        // Goes through every form with every colour and every picture. The same cloth comes up
        // once for each picture, hence the Distinct below.
        var names = from form in offered.Offered(ItemType.Flag)
                    from colour in offered.Offered(ItemType.Color)
                    from image in offered.Offered(ItemType.Image)
                    from name in FlagSkins.Combine(FlagSkins.Design(image.Type), FlagSkins.Cloth(form.Type, colour.Type))
                    select name;
        Assert.All(names.Distinct(), name => Assert.Contains(flag.Skins, skin => skin.Name == name));
        Assert.Equal(["Flags/Flag_0"], FlagSkins.Combine(FlagImageSkin.None, FlagSkin.Flag_0_0));
    }

    /// <summary>
    /// Degrees. Each lap is turned in two parts with a stop here, where the sound is checked.
    /// </summary>
    const float HalfWay = 180;

    static bool Winding => SceneDirector.FindAll<AudioSource>()
        .Any(source => source is { IsPlaying: true, Clip.Name: SoundNames.FlagRaisingLoop });

    [Fact]
    public void The_winch_turns_only_clockwise_a_finger_resting_at_the_lap_counts_it_once_and_four_laps_raise_the_flag_in_steps() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FlagDesign, out var play);
        play.PlayTo<FlagRaisingMission>();
        var hand = play.Hand;
        // The winch can be found before it can be pressed, so both are waited for.
        Assert.True(hand.WaitUntil(() => Eyes.Find<RotatorController>() is { } shown && Eyes.CanPress(shown)));
        var (winch, flag) = (Eyes.Find<RotatorController>()!, Eyes.Find<FlagUpMover>()!);
        hand.Wait(1);

        // Backwards the handle follows a frame's worth at the most and holds until the finger lifts; a flick beyond that
        // puts it back past where it was.
        hand.Press(Eyes.OnScreen(winch.dragPos.Position));
        // Clockwise lowers Z, so 300 down to 250 is forwards and 300 up to 320 is backwards.
        Turn(winch.Z, 300);
        Back(320, 0.1);
        // The finger went back 20 degrees, but the handle may have followed by 10 at the most.
        Assert.InRange(winch.Z, 300, 310);
        hand.Release();
        // The handle holds until the finger lifts, so each new attempt starts with a fresh press
        // where the handle now is.
        hand.Press(Eyes.OnScreen(winch.dragPos.Position));
        Turn(winch.Z, 250);
        // With no time given the finger jumps 50 degrees back at once, and the handle lands about
        // 5 past the 250 it had reached.
        Back(300, 0);
        Assert.InRange(winch.Z, 244, 246);
        hand.Release();
        hand.Press(Eyes.OnScreen(winch.dragPos.Position));

        // The winch is heard half way round every lap.
        List<bool> heard = [];
        Turn(winch.Z, HalfWay);
        heard.Add(Winding);
        Turn(HalfWay, 3);
        // The finger rests at 3 degrees, near the end of the lap, long enough for a second count
        // to show.
        hand.Wait(0.5);
        Assert.Equal(1, winch.Laps);

        // Shares of the way from startPos to finishPos after each lap; the last lap alone covers
        // half of it.
        float[] steps = [1 / 4f, 1 / 3f, 1 / 2f, 1];
        for (var lap = 1; lap <= steps.Length; lap++)
        {
            if (lap > 1)
            {
                // The finger stands at 3, written as 363 so that the angle can go on falling: 353,
                // 343 and so on to 180.
                Turn(363, HalfWay);
                heard.Add(Winding);
                Turn(HalfWay, 3);
            }
            // Leaves the flag time to rise before its height is compared.
            hand.Wait(1.2);
            Assert.Equal(lap, winch.Laps);
            Assert.True(Vec2.Distance(flag.startPos + (flag.finishPos - flag.startPos) * steps[lap - 1], flag.Node.LocalPosition) < 0.01f);
        }
        Assert.Equal([true, true, true, true], heard);
        Assert.True(hand.WaitUntil(() => flag.flagRig.State == FlagState.Flying, 3));
        hand.Release();

        // Once the flag is up the handle is still, and so is its sound.
        hand.Press(Eyes.OnScreen(winch.dragPos.Position));
        Assert.False(Winding);
        hand.Release();

        void Back(float to, double seconds)
        {
            // The reach from the winch's middle to the handle keeps the finger on the handle's own
            // circle.
            var (middle, reach) = (winch.Node.Position, Vec2.Distance(winch.dragPos.Position, winch.Node.Position));
            hand.MoveTo(Eyes.OnScreen(middle + Vec2.FromAngle(to) * reach), seconds);
            hand.Wait(0.2);
        }

        // Round from where it stands to an angle, clockwise, ten degrees a step.
        void Turn(float from, float to)
        {
            var (middle, reach) = (winch.Node.Position, Vec2.Distance(winch.dragPos.Position, winch.Node.Position));
            // Starts one step on, as the finger already stands at the first angle. From 180 to 3
            // it goes 170, 160, down to 10, and the move after the loop makes the last 7 degrees.
            for (var angle = from - 10; angle > to; angle -= 10)
                hand.MoveTo(Eyes.OnScreen(middle + Vec2.FromAngle(angle) * reach), 0.05);
            hand.MoveTo(Eyes.OnScreen(middle + Vec2.FromAngle(to) * reach), 0.05);
        }
    });

    [Fact]
    public void The_panel_waits_out_the_zoom_and_the_cheer_in_either_language_and_the_first_lap_is_a_whole_one() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.FlagDesign, out var play);
        var hoisting = play.PlayTo<FlagRaisingMission>();
        play.Hand.Wait(0.6);
        // The longer of the two recordings is taken from the files themselves, whichever language
        // the run speaks.
        var cheer = ((string[])["en", "ru"]).Max(language =>
            AudioClip.FromFile(ContentFolder.PathOf($"sounds/clips/{language}/{DictorPhrases.quib_hb84}.ogg")).Length);
        // The camera's defaultSpeed is added as a length of time, like the delay and the cheer.
        Assert.True(hoisting.wellDoneShowTime > hoisting.delayZoomTime + hoisting.mainCamera.defaultSpeed + cheer);
        // Z falls as the winch turns, so a start above 180 still has the half way point ahead of
        // it in the first lap.
        Assert.InRange(Eyes.Find<RotatorController>()!.Z, 180.1f, 355);
    });

    [Fact]
    public void The_open_tab_says_its_phrase_after_the_greeting_rather_than_under_it() => Isolated.Run(() =>
    {
        // Set up before the scene opens, or the greeting could be missed.
        var heard = Clips.Watch();
        using var run = Visit.Open(Scenes.FlagDesign, out var play, settleSeconds: 6);
        Assert.Equal([DictorPhrases.quib_hb79, DictorPhrases.quib_hb80], heard.Where(clip => clip.StartsWith("quib")));
    });

    const string HoistedRig = "ship/flag";

    /// <summary>A hoisted flag, dressed from the stored choice, or from this one.</summary>
    static Rig Dressed(params int[] choice)
    {
        var node = new Node("Flag");
        var rig = node.Add(new Rig { Data = HoistedRig });
        var loader = node.Add(new FlagLoader { flagRig = node.Add(new FlagRigController { skeletonAnimation = rig, stateController = node.Add(new FlagStateController()) }) });
        // Exactly three numbers are used as the choice; with any other count the stored one is
        // loaded.
        if (choice is [var form, var colour, var image])
            loader.flagRig.GetLoadIndex(form, colour, image);
        else
            loader.LoadSprites();
        return rig;
    }
}
