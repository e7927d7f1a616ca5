/*
 * Checks the pointing hand that shows players what to do, driven by scripted tutorials or by
 * single hints from FingerHelper. Both borrow a hand from FingerManager and must return it in a
 * clean state, so the tests look at which hands are in the scene, what they play and whether
 * tweens are left running. Time is advanced through the TestWorld, as gestures have delays and
 * lengths.
 */
using Orvane.Helper;
using QRV_Tutorials;

namespace Bunting.Tests.Game.Foundation;

public sealed class HintTests : IDisposable
{
    readonly TestWorld world = new();

    static List<Finger> Visible => SceneDirector.FindAll<Finger>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_hand_has_every_animation_and_picture()
    {
        var rig = FingerManager.GetAvaliableFinger().skeleton.Data;
        // The last name of the enum is left out of the check.
        Assert.All(Enum.GetNames<FingerAnimations>()[..^1], name => Assert.True(rig.Duration(name) > 0));
        Assert.All(rig.Pictures(), path => Assert.True(Sprite.Exists(path)));
    }

    [Fact]
    public void A_tutorial_plays_its_gestures_for_each_pass_and_then_gives_its_hand_back()
    {
        var (steps, completions) = (0, 0);
        var tap = new Tap(new Vec2(1, 1)).SetDelay(1).SetLoops(3).OnStepComplete(() => steps++);
        var tutorial = new FingerTutorial(tap, new DragNDrop((0, 0), (4, 0), 1)).SetLoops(2).OnComplete(() => completions++);
        var hand = tutorial.GetFinger;

        tutorial.Play();
        world.Run(0.9f);
        Assert.Empty(Visible);
        world.Run(0.2f);
        Assert.Equal(new Vec2(1, 1), Assert.Single(Visible).Node.Position);
        // Three taps and the press that starts the drag go by, and 0.1 s was already spent after
        // the delay. That leaves the hand 0.5 s into a 1 s drag from 0 to 4, near x = 2.
        world.Run(3 * FingerUtils.TAP_ANIM_LENGTH + FingerUtils.TAP_DOWN_ANIM_LENGTH + 0.4f);
        Assert.Equal(2, Assert.Single(Visible).Node.X, 0.2f);
        world.Run(10);

        // Three taps in each of two passes make six steps, while completion comes once.
        Assert.Equal((6, 1), (steps, completions));
        Assert.Empty(Visible);
        Assert.Same(hand, FingerManager.GetAvaliableFinger());
    }

    [Fact]
    public void Hiding_or_stopping_a_drag_and_drop_does_not_move_its_tutorial_on()
    {
        var updates = 0;
        var tutorial = new FingerTutorial(new DragNDrop((0, 0), (4, 0), 1), new Tap(Vec2.Zero))
            .SetLoops(9).OnUpdate(() => updates++);
        tutorial.Play();
        world.Run(0.5f);

        tutorial.Hide();
        tutorial.Hide();
        updates = 0;
        world.Step(10);
        // A hidden tutorial still updates once a frame.
        Assert.Equal((0, 10), (Visible.Count, updates));

        tutorial.Show();
        // Showing starts the drag's press again. Had hiding moved the tutorial on, the tap would
        // be playing instead.
        Assert.Equal("Tap_Down", Assert.Single(Visible).skeleton.Animation);
        tutorial.NextStep();
        world.Step();
        Assert.Equal("Tap", Assert.Single(Visible).skeleton.Animation);

        tutorial.Play();
        tutorial.Stop();
        world.Step(2);
        Assert.Equal((0, 0), (Visible.Count, TweenRunner.ActiveCount));
    }

    [Fact]
    public void A_hidden_hint_leaves_nothing_running_and_its_hand_comes_back_clean_for_the_next_owner()
    {
        FingerHelper.Show(new Vec2(1, 1), delay: 2);
        FingerHelper.Show(new Vec2(2, 2), scale: 3, parent: new Node("Boat"));
        // Runs past the first hint's 2 s delay, so a replaced hint that still woke up would show a
        // second hand.
        world.Run(3);
        var hand = Assert.Single(Visible);
        FingerHelper.Hide();
        world.Step();
        Assert.Equal(0, TweenRunner.ActiveCount);

        new FingerTutorial(new Tap(Vec2.Zero)).Play();
        // The hand now belongs to the tutorial, so the helper must not hide it.
        FingerHelper.Hide();
        world.Step();

        Assert.Same(hand, Assert.Single(Visible));
        Assert.Equal((null, Vec2.One, 0f), (hand.Node.Parent, hand.Node.LocalScale, hand.Node.Angle));
    }

    /// <summary>
    /// The slide to x = 4 lasts 1 s. A hint at 9 that replaces it early or late must stay there;
    /// without one the slide ends at 4.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 9)]
    [InlineData(0.8f, 9)]
    [InlineData(null, 4)]
    public void Only_the_hint_that_asked_slides(float? replacedAfter, float endsAt)
    {
        FingerHelper.PointToPoint(new Node("From"), new Node("To") { X = 4 }, 1);
        if (replacedAfter is { } seconds)
        {
            world.Run(seconds);
            FingerHelper.Show(new Vec2(9, 0));
        }
        world.Run(2);
        Assert.Equal(endsAt, Assert.Single(Visible).Node.X);
    }

    [Fact]
    public void Hints_work_again_after_their_scene_was_left_with_one_pending()
    {
        SceneDirector.Register("Next", _ => { });
        FingerHelper.PointToPoint(new Node("From"), new Node("To"), 1, delay: 1);
        // Leaves while the hint is still in its 1 s delay, which the next 2 s would outlast.
        SceneDirector.LoadNow("Next");
        world.Run(2);
        Assert.Empty(Visible);

        FingerHelper.Show(new Vec2(3, 3));
        world.Step();
        Assert.Equal(new Vec2(3, 3), Assert.Single(Visible).Node.Position);
    }
}
