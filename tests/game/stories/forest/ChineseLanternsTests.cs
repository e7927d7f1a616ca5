/*
 * Follows the lantern story through choosing, lighting and launching, in its forest and ship
 * scenes. The tests play to a mission, wait until the chosen lantern can be clicked where that
 * matters, and then check its flight, the choice panel or the camera. AssertFramed and Children
 * serve the framing test, which measures the view at four moments of one visit.
 */
using Bunting.Game.Foundation.Cameras;
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns.Lanterning;
using Stories.Childrens.Field.ChineseLanterns.UI;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ChineseLanternsTests
{
    [Fact]
    public void A_lantern_let_go_after_a_pause_in_the_lift_still_rises_and_the_ship_pays_the_forests_share() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ChineseLanternsShip, out var play);
        play.PlayTo<LaunchLanternMission>();
        var lantern = Eyes.Find<LanternsManager>()!.SelectLantern!;
        var child = Eyes.Find<CharactersManager>()!.BirthdayCharacter.Character;
        Assert.True(play.Hand.WaitUntil(() => lantern.IsClickable));
        Assert.True(play.Hand.Tap(lantern));
        // The pause must fall inside the launch, so the test waits for the character's own state
        // and not just for the tap.
        Assert.True(play.Hand.WaitUntil(() => child.State == CharacterState.LanternLaunch));

        // Paused before the hand has lifted the lantern, for longer than the whole lift takes.
        PauseManager.SetPause(true);
        play.Hand.Wait(3);
        PauseManager.SetPause(false);
        // Measured after the pause, so that only what the lantern climbs from here on counts.
        var height = lantern.Node.Y;
        play.Hand.Wait(4);

        Assert.True(lantern.IsMovingUp);
        // A change of parent to the background pool shows that the hand has let go of the lantern.
        Assert.Equal(SingleCore.Core.BackgroundLanternsPool, lantern.Node.Parent);
        Assert.True(lantern.Node.Y > height + 3, $"the lantern stays at {lantern.Node.Y}, from {height}");
        play.PlayScene();
        // The ship scene is played, but the share is booked under the forest scene.
        Shares.AssertPaidOnce(Scenes.ChineseLanternsForest);
    });

    [Fact]
    public void The_panel_shows_every_lantern_whole_and_the_hint_points_at_none_when_the_column_hides_them_all() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ChineseLanternsForest, out var play);
        play.PlayTo<SelectLanternMission>();
        var panel = Eyes.Find<SelectLanternsPanel>()!;
        play.Hand.Wait(1);
        Assert.Equal(panel.lanternsButtons.Count, panel.GetVisibleElements().Count);

        // Held far out of the column, no lantern is whole, and an idle spell must pass without a fault.
        panel.scrollRect.Enabled = false;
        // The scroll rect is switched off first, so that its own handling does not act on the
        // content while it is held away.
        panel.scrollRect.content.AnchoredPosition += (0, 2000);
        play.Hand.Wait(8);
        Assert.Empty(panel.GetVisibleElements());
        Assert.Empty(run.Faults);
        Assert.IsType<SelectLanternMission>(Eyes.Mission);
    });

    /// <summary>Where the camera rests to show something, it shows each child, holder and lantern whole or not at all.</summary>
    [Fact]
    public void The_close_views_and_the_line_up_cut_nobody_and_the_panel_covers_no_child() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ChineseLanternsShip, out var play);
        play.PlayTo<SelectLanternMission>();
        play.Hand.Wait(1);
        AssertFramed("the choice");
        var tray = Eyes.BoxOf(Eyes.Find<SelectLanternsPanel>()!.Node)!.Value;
        // Compares boxes on the screen, the child's picture against the tray, since the panel and
        // the children are not drawn in the same space.
        Assert.All(Children(), child => Assert.False(Eyes.PictureBoxOf(child.Node)!.Value.Overlaps(tray), $"{child.Node.Name} is under the panel"));

        play.PlayTo<TurnLightMission>();
        Assert.True(play.Hand.WaitUntil(() => Eyes.Find<LanternsManager>()!.SelectLantern!.IsClickable));
        AssertFramed("the lighting");
        play.PlayTo<LaunchLanternMission>();
        // Checked straight after the mission starts and again once the lantern can be clicked,
        // because the two moments may have different views.
        AssertFramed("the line-up");
        Assert.True(play.Hand.WaitUntil(() => Eyes.Find<LanternsManager>()!.SelectLantern!.IsClickable));
        AssertFramed("the launch");
    });

    /// <summary>
    /// A lazy query: each enumeration finds the characters again.
    /// </summary>
    static IEnumerable<Renderer> Children() => Eyes.Find<CharactersManager>()!.characters.Select(child => child.Character.SkeletonAnimation);

    /// <summary>
    /// Gathers named boxes and tests each against the main camera's view; the moment only goes into
    /// the failure message. Children and holders are measured by their renderers, lanterns by their
    /// colliders. A holder without a lantern adds only its own box, which keeps the null lantern
    /// from being read.
    /// </summary>
    static void AssertFramed(string moment)
    {
        var view = Camera.Main.View;
        var holders = Eyes.FindAll<StickLanternHolder>();
        IEnumerable<(string Name, Rect Box)> shown =
        [
            .. Children().Select(child => (child.Node.Name, child.Bounds)),
            .. holders.Select(holder => ("a holder", holder.Node.Require<Renderer>().Bounds)),
            .. holders.Where(holder => holder.Lantern != null).Select(holder => ("a lantern", holder.Lantern!.Node.Require<Collider>().Bounds)),
        ];
        Assert.All(shown, thing => Assert.True(Framing.Frames(view, thing.Box), $"{thing.Name} is cut in {moment} by {view}"));
    }
}
