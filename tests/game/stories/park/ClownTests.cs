/*
 * Plays the clown show with a simulated hand and checks its counting, animations, skins, layout
 * and clean-up. Each test opens a scene through Visit, plays on to PlayModeMission, then taps
 * FocusButtons and looks for the outcome through Eyes. PerformAndWait is the basic step, one trick
 * from tap to end, and EveryTrickPerformed repeats it over the buttons until the check can be
 * tapped. The clown announces tricks through static events, so the tests that subscribe to them
 * unsubscribe in a finally block, and Listeners reads those events' subscriber counts by
 * reflection.
 */
using System.Reflection;
using Bunting.Tools.Players;
using Game.Stories.Childrens.Field.Clown;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class ClownTests
{
    /// <summary>The show's scene-wide signals, which outlive any one visit.</summary>
    static readonly (Type Owner, string Event)[] Signals =
    [
        (typeof(QuombClown), nameof(QuombClown.OnFocusStart)),
        (typeof(QuombClown), nameof(QuombClown.OnFocusEnded)),
        (typeof(QuombClown), nameof(QuombClown.OnBurstCandies)),
        (typeof(PlayModeMission), nameof(PlayModeMission.OnStartPlayMode)),
        (typeof(EndGameMission), nameof(EndGameMission.OnEndClownGame)),
        (typeof(SceneProgress), nameof(SceneProgress.OnFocusCountIsComplete)),
        (typeof(ConfirmEndGameButton), nameof(ConfirmEndGameButton.OnEndGameIsConfirm)),
    ];

    /// <summary>
    /// Leaves by the back button with a trick just tapped, when the show has handlers attached, and
    /// then expects a count of zero for every entry in Signals.
    /// </summary>
    [Fact]
    public void A_child_who_leaves_in_the_middle_of_the_show_leaves_nothing_listening() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        var (hand, buttons) = (play.Hand, Eyes.FindAll<FocusButton>());
        hand.Wait(2);
        Assert.True(hand.Tap(buttons[0]));
        hand.Wait(2);
        // Proves that something is subscribed during the show. Without this, the zero counts at
        // the end would also pass if the show had never started listening.
        Assert.Contains(Signals, signal => Listeners(signal) > 0);

        // The back button is recognised by the picture it shows, not by its node name, so changing
        // that picture's path breaks this lookup.
        Assert.True(hand.Tap(Eyes.Find<Button>(button => Eyes.PictureOf(button.Node) == "ui/buttons/back")));
        play.Arrive();
        Assert.Equal(Scenes.FieldMap, run.Scene);
        Assert.All(Signals, signal => Assert.Equal(0, Listeners(signal)));
    });

    /// <summary>
    /// Repeats a single button, which shows that the counter goes by performances and not by
    /// different tricks. The count climbs from 1 to 5, the check stays closed before each of the
    /// five, and a sixth trick on another button leaves the count at 5.
    /// </summary>
    [Fact]
    public void Any_five_tricks_bring_the_check_and_later_ones_count_for_nothing() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        var (progress, check) = (Eyes.Find<SceneProgress>()!, Eyes.Find<ConfirmEndGameButton>()!);
        var same = Eyes.FindAll<FocusButton>()[2];
        for (int trick = 1; trick <= 5; trick++)
        {
            Assert.False(check.IsClickable);
            PerformAndWait(play, same);
            Assert.Equal(trick, progress.currentFocusCount);
        }
        // The check is not expected at once after the fifth trick, so three more seconds pass
        // before it must be clickable.
        play.Hand.Wait(3);
        Assert.True(check.IsClickable);

        PerformAndWait(play, Eyes.FindAll<FocusButton>()[0]);
        Assert.Equal(5, progress.currentFocusCount);
        Assert.True(progress.IsShown);
    });

    /// <summary>
    /// Both taps must be accepted, yet the trick may not start: the check wins although the trick
    /// was tapped first.
    /// </summary>
    [Fact]
    public void A_trick_tapped_just_before_the_check_is_not_performed_behind_the_panel() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        var (hand, check) = (play.Hand, EveryTrickPerformed(play));

        var starts = 0;
        // Subscribed only after EveryTrickPerformed has returned, so the starts of those earlier
        // tricks are not counted and zero is the right expectation.
        QuombClown.OnFocusStart += Count;
        try
        {
            Assert.True(hand.Tap(Eyes.FindAll<FocusButton>()[1]));
            Assert.True(hand.Tap(check));
            hand.Wait(5);
            Assert.Equal(0, starts);
            Assert.True(Eyes.Find<WellDone>()!.IsShown);
        }
        finally
        {
            QuombClown.OnFocusStart -= Count;
        }

        void Count() => starts++;
    });

    /// <summary>The trick's end puts the clown back at rest, which must not cut short the joy that the panel waits for.</summary>
    [Fact]
    public void A_check_tapped_as_a_trick_ends_still_brings_the_panel() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        var (hand, check) = (play.Hand, EveryTrickPerformed(play));

        var hat = Eyes.FindAll<FocusButton>()[4];
        var rig = Eyes.Find<QuombClown>()!.Character.SkeletonAnimation;
        Assert.True(hand.Tap(hat));
        // Waits for the last 0.4 seconds of the hat's animation on track 1, so the check is tapped
        // while the trick is still playing but about to end. A trick of 2 seconds, for example,
        // would be caught after 1.6.
        Assert.True(hand.WaitUntil(() =>
            rig.Current(1) is { } trick && trick.Animation.Name == hat.Focus.AnimationName
            && trick.Time > trick.Animation.Duration - 0.4f));
        Assert.True(hand.Tap(check));
        hand.Wait(6);
        Assert.True(Eyes.Find<WellDone>()!.IsShown);
    });

    /// <summary>Each trick wears the clown's own skin with its props over it, and is back in the clown's alone at its end.</summary>
    [Fact]
    public void Each_trick_wears_its_props_and_takes_them_off_before_the_buttons_come_back() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        var rig = Eyes.Find<QuombClown>()!.Character.SkeletonAnimation;
        List<string> atTheEnd = [];
        QuombClown.OnFocusEnded += Ended;
        try
        {
            // Pairs the buttons, in the order FindAll gives them, with a pattern for the props
            // each trick adds. An empty pattern means no skin besides the clown's own. Zip stops
            // at the shorter sequence, so a new trick needs a new entry here to be tested.
            foreach (var (button, props) in Eyes.FindAll<FocusButton>().Zip(
                new[] { "", "Balloons/Balloon_(Frog|Dog|Snail)", "", QuombClown.CandySkin, "" }))
            {
                // Remembers how many ends were seen before the tap, so the last wait in the loop
                // is satisfied only by a later end.
                var ends = atTheEnd.Count;
                play.Hand.Wait(1.5);
                Assert.True(play.Hand.Tap(button));
                // The skins are read only once the trick's own animation is on track 1, since the
                // tap alone does not show that the props are on.
                Assert.True(play.Hand.WaitUntil(() => rig.Current(1)?.Animation.Name == button.Focus.AnimationName));
                Assert.Equal(QuombClown.DefaultClownSkin, rig.Skins[0]);
                Assert.Matches($"^{props}$", string.Join(",", rig.Skins.Skip(1)));
                Assert.True(play.Hand.WaitUntil(() => atTheEnd.Count > ends));
            }
        }
        finally
        {
            QuombClown.OnFocusEnded -= Ended;
        }
        // The skins were joined with commas as each trick ended, so any prop still worn would make
        // the text longer than the default skin's name and fail here.
        Assert.All(atTheEnd, skins => Assert.Equal(QuombClown.DefaultClownSkin, skins));

        // Records the skins inside the event itself, because a look after the wait could miss
        // props that came off slightly late.
        void Ended() => atTheEnd.Add(string.Join(",", rig.Skins));
    });

    /// <summary>Between tricks the second track plays on, and must leave the body to the states beneath it.</summary>
    [Fact]
    public void After_a_trick_the_clown_still_jumps_for_joy() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownPark, out var play);
        play.PlayTo<PlayModeMission>();
        PerformAndWait(play, Eyes.FindAll<FocusButton>()[4]);
        var clown = Eyes.Find<QuombClown>()!.Character;
        Assert.Equal(QuombClown.IdleAnimation, clown.SkeletonAnimation.Current(1)?.Animation.Name);

        // The body's resting height is taken before Joy is set, and the highest sample after it
        // must be over 0.3 units above. If the idle on track 1 held the body bone, the rise would
        // stay near zero.
        var standing = clown.SkeletonAnimation.BonePosition("body").Y;
        clown.State = CharacterState.Joy;
        var highest = standing;
        play.Repeat(1, () =>
        {
            play.Hand.Wait(0.05);
            highest = Math.Max(highest, clown.SkeletonAnimation.BonePosition("body").Y);
        });
        Assert.True(highest - standing > 0.3f, $"the body rose {highest - standing} units");
    });

    /// <summary>A phone's banner takes a band at the bottom middle, and the trick buttons the right edge.</summary>
    [Fact]
    public void No_child_of_the_audience_stands_under_the_phones_banner_or_a_trick_button() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ClownShip, out var play, options: new() { Phone = true });
        play.PlayTo<PlayModeMission>();
        var buttons = Eyes.FindAll<FocusButton>();
        // Bounds are taken only when the banner is up and every button has almost faded in, so the
        // covers are measured in their final state.
        Assert.True(play.Hand.WaitUntil(() =>
            Phone.Shown(TestAdvert.StripName, "Strip") != null && buttons.TrueForAll(button => button.Button.Image.Alpha > 0.95f)));
        List<Rect> covers = [Phone.Shown(TestAdvert.StripName, "Strip")!.ScreenBounds, .. buttons.Select(button => Eyes.BoxOf(button.Node)!.Value)];
        foreach (var child in Eyes.FindAll<SceneClownPlayer>())
        {
            var box = Eyes.PictureBoxOf(child.character.SkeletonAnimation.Node)!.Value;
            Assert.DoesNotContain(covers, cover => cover.Overlaps(box));
        }
    });

    /// <summary>
    /// Performs one trick from a fully visible button to its end. The handler is attached before
    /// the tap so that the end cannot slip past, and the extra second lets the show settle before
    /// the caller looks at it.
    /// </summary>
    static void PerformAndWait(Playthrough play, FocusButton button)
    {
        var ended = false;
        QuombClown.OnFocusEnded += End;
        try
        {
            Assert.True(play.Hand.WaitUntil(() => button.Button.Image.Alpha > 0.95f));
            Assert.True(play.Hand.Tap(button));
            Assert.True(play.Hand.WaitUntil(() => ended));
            play.Hand.Wait(1);
        }
        finally
        {
            QuombClown.OnFocusEnded -= End;
        }

        void End() => ended = true;
    }

    /// <summary>Performs each trick once, and waits for the check that ends the show.</summary>
    static ConfirmEndGameButton EveryTrickPerformed(Playthrough play)
    {
        foreach (var button in Eyes.FindAll<FocusButton>())
            PerformAndWait(play, button);
        var check = Eyes.Find<ConfirmEndGameButton>()!;
        Assert.True(play.Hand.WaitUntil(() => check.IsClickable));
        return check;
    }

    /// <summary>
    /// A field-like event keeps its handlers in a private static field of the same name, which is
    /// null while nobody listens and so counts as 0. A missing field throws, because a renamed
    /// event reported as 0 would let the leak test pass without checking anything.
    /// </summary>
    static int Listeners((Type Owner, string Event) signal)
    {
        var field = signal.Owner.GetField(signal.Event, BindingFlags.Static | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException($"no field behind {signal.Event}");
        return (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }
}
