/*
 * Covers the launch of a lantern from the ship and the choice of a lantern in the forest scene.
 * Both tests play on to the mission they need and then bring about an awkward moment, a pause in
 * mid-lift or a list scrolled out of view, and check that the game carries on.
 */
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.GameSequence;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.ChineseLanterns;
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
        // The pause must fall inside the lift, so the test waits for the launch state before it
        // stops the game.
        Assert.True(play.Hand.WaitUntil(() => child.State == CharacterState.LanternLaunch));

        // Paused before the hand has lifted the lantern, for longer than the whole lift takes.
        PauseManager.SetPause(true);
        play.Hand.Wait(3);
        PauseManager.SetPause(false);
        // The height is taken once the pause is over, so only the climb in the four seconds that
        // follow counts towards the three units.
        var height = lantern.Node.Y;
        play.Hand.Wait(4);

        Assert.True(lantern.IsMovingUp);
        Assert.Equal(SingleCore.Core.BackgroundLanternsPool, lantern.Node.Parent);
        Assert.True(lantern.Node.Y > height + 3, $"the lantern stays at {lantern.Node.Y}, from {height}");
        play.PlayScene();
        // The ship was played, but its payment is looked up under the forest scene, as the two
        // share one.
        Shares.AssertPaidOnce(Scenes.ChineseLanternsForest);
    });

    [Fact]
    public void The_panel_shows_only_whole_lanterns_and_the_hint_points_at_none_when_the_column_hides_them_all() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ChineseLanternsForest, out var play);
        play.PlayTo<SelectLanternMission>();
        var panel = Eyes.Find<SelectLanternsPanel>()!;
        play.Hand.Wait(1);
        var whole = panel.GetVisibleElements();
        Assert.NotEmpty(whole);
        Assert.True(whole.Count < panel.lanternsButtons.Count, "the last lantern should peep in, cut by the column");

        // Held far out of the column, no lantern is whole, and an idle spell must pass without a fault.
        panel.scrollRect.Enabled = false;
        panel.scrollRect.content.AnchoredPosition += (0, 2000);
        // The wait is long enough for the idle hint to come due while there is no whole lantern to
        // point at.
        play.Hand.Wait(8);
        Assert.Empty(panel.GetVisibleElements());
        Assert.Empty(run.Faults);
        Assert.IsType<SelectLanternMission>(Eyes.Mission);
    });
}
