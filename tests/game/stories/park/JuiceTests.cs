/*
 * Checks the juice story at two depths. The first five cases open the whole scene inside
 * Isolated.Run, let a Playthrough carry the story to a mission, and then read live objects found
 * through Eyes. The last three build a few nodes in a TestWorld and advance its time by hand, so
 * they need neither scene nor player. In the played cases, handlers and samplers have to be in
 * place before the play they observe, because flows, events and particles are over by the time
 * PlayTo or PlayFor returns.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Field.Juice;
using Stories.Childrens.Field.Juice.Missions;
using Stories.Childrens.Field.Juice.Tutorial;

namespace Bunting.Tests.Game.Stories.Park;

public sealed class JuiceTests
{
    [Fact]
    public void Every_drag_waits_for_its_release_and_the_garden_basket_and_cups_agree() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Juice, out _);
        var can = Eyes.Find<WateringCan>()!;
        var collecting = Eyes.Find<MissionController>()!.GetMission<CollectGreensMission>()!;
        var basket = Eyes.Find<Basket>()!;
        var orderer = Eyes.Find<CupsOrderer>()!;

        // A snap onto the target would end the drag with no release, which the steps wait for.
        Assert.All(Eyes.FindAll<Greens>().Select(bunch => bunch.DragNDrop2D).Append(can.drag), drag => Assert.False(drag.autoMoveToTarget));
        // Assert.Same compares references, so the drag has to share the very object the can is
        // shown at; an equal copy would fail.
        Assert.Same(can.showPosition, can.drag.StartPoint);

        // Sorting both sides makes this a check of the set: a missing type and a type listed twice
        // both fail, while the order in the scene is free.
        Assert.Equal(Enum.GetValues<GreensType>(), collecting.greensToCollect.Select(bunch => bunch.GreensType).Order());
        Assert.Equal(Enum.GetValues<GreensType>(), basket.Greens.Select(bunch => bunch.GreensType).Order());
        Assert.Equal(basket.Greens.Count, orderer.CupsCount);
        // Spare places and layers are allowed, but fewer than the cups would leave a cup without
        // one.
        Assert.True(orderer.cupPositions.Count >= orderer.CupsCount && orderer.ordersInLayer.Count >= orderer.CupsCount);

        Assert.All(Eyes.FindAll<GardenPlace>(), bed =>
        {
            // Two stages are the least that work here, since a bed finishes at the limit of its
            // last stage but one. The limits must not fall from one stage to the next, though
            // equal neighbours would pass.
            Assert.True(bed.growParameters.Count >= 2);
            Assert.Equal(bed.growParameters.Select(entry => entry.maxGrowValue).Order(), bed.growParameters.Select(entry => entry.maxGrowValue));
        });
    });

    [Fact]
    public void The_can_taken_away_from_the_last_bed_stops_pouring_and_stands_up_again() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Juice, out var play);
        var can = Eyes.Find<WateringCan>()!;
        var beds = Eyes.FindAll<GardenPlace>();

        // PlayTo returns as the greens mission begins, so the watering is already over when the
        // asserts run.
        play.PlayTo<CollectGreensMission>();

        Assert.All(beds, bed => Assert.True(bed.IsFinished));
        Assert.False(can.IsWatering);
        Assert.False(can.waterParticles.IsEmitting);
        Assert.Equal(0, Mathx.DeltaAngle(can.tilt.LocalAngle, 0), 0.5);
        // One false condition is enough: the can may be inactive, out of sight or beyond pressing.
        // The order matters a little, as && asks Eyes only about a can that is still active.
        Assert.False(can.Node.IsActive && Eyes.Sees(can.spriteRenderer.Node) && Eyes.CanPress(can));
    });

    [Fact]
    public void A_bed_is_done_at_its_last_stage_before_its_gauge_is_full() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Juice, out var play);
        var bed = Eyes.FindAll<GardenPlace>()[0];
        var done = new List<float>();
        // The water is read inside the handler, at the moment of completion. Adding to a list also
        // counts the events, so a bed that completed twice would fail the comparison below.
        bed.OnWateringComplete += finished => done.Add(finished.Water);

        play.PlayTo<CollectGreensMission>();

        // With limits of 1, 2 and 3 the list must hold the single value 2, within 0.01, and the
        // gauge would be full only at 3.
        Assert.Equal([bed.growParameters[^2].maxGrowValue], done, (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.True(done[0] < bed.growParameters[^1].maxGrowValue);
        Assert.False(bed.wateringIcon.Node.ActiveSelf);
    });

    [Fact]
    public void No_hint_comes_once_every_cup_is_full() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Juice, out var play);
        var juicing = play.PlayTo<DoJuiceMission>();
        var hint = Eyes.Find<JuiceTutorialKernel>()!;

        // The wait ends as soon as the mission is done, which leaves the short gap before the
        // panel that this case needs.
        play.PlayFor(60, until: () => juicing.IsDone);
        Assert.True(juicing.IsDone);

        // The child has not touched the screen for a while as the last cup fills, and the panel is a second away.
        hint.touchActivity.timeForNonActivity = 0.3f;
        // Registering a touch restarts the idle count, and 0.8 seconds then outlast the 0.3
        // allowed. A hint would therefore have had time to come.
        hint.touchActivity.RegisterActivity();
        play.Hand.Wait(0.8);
        // Guards the case itself: with the panel already up, a missing hint would prove nothing
        // about the full cups.
        Assert.False(Eyes.Find<WellDone>()!.IsShown);

        Assert.Null(hint.Tutorial);
    });

    [Fact]
    public void The_story_pours_every_cup_full_and_pays_its_share_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Juice, out var play);
        var cups = Eyes.FindAll<JuiceCup>();
        var stream = Eyes.Find<JuiceFlow>()!;
        // Keeps the tallest stream seen. It is sampled in the until callback while the story
        // plays, because the stream is back at height 0 once the panel is up.
        var poured = 0f;
        play.PlayTo<DoJuiceMission>();
        play.PlayFor(60, until: () =>
        {
            poured = Math.Max(poured, stream.spriteRenderer.VisiblePart.Height);
            return Eyes.Find<WellDone>()!.IsShown;
        });

        Assert.Equal(1, poured, 0.01);
        Assert.All(cups, cup => Assert.Equal(1, cup.FillProgress));
        Assert.Equal(0, stream.spriteRenderer.VisiblePart.Height);
        // The share is checked only after the scene has been played out, since the panel alone
        // does not end the visit.
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.Juice);

        // Played again on the same birthday, it pays nothing more.
        play.SkipTo(Scenes.Juice);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.Juice);
    });

    [Fact]
    public void Turning_the_row_of_cups_brings_each_to_the_first_place_in_turn_and_round_again()
    {
        using var world = new TestWorld();
        var table = new Node("Table");
        var cups = Enumerable.Range(0, 3).Select(index => table.AddCup((index, 0))).ToList();
        var places = Enumerable.Range(0, 3).Select(index => table.AddChild($"Place {index}", (10 * index, 0))).ToList();
        // A turn takes 0.1 seconds and the loop below runs 0.2, so the cups have come to rest when
        // their positions are compared.
        var orderer = table.Add(new CupsOrderer { ordersInLayer = [3, 2, 1], cups = cups, cupPositions = places, time = 0.1f });
        world.Step();

        // After k turns cup i stands at place (i + k) mod 3, and the cup at place 0 is the one handed out.
        foreach (var (turns, first) in new[] { (1, 2), (2, 1), (3, 0), (4, 2) })
        {
            orderer.PutTheNextCup();
            world.Run(0.2f);
            // The list of cups keeps its order while the cups move. After one turn cups 0, 1 and 2
            // are expected at x 10, 20 and 0.
            Assert.Equal([.. cups.Select((_, index) => places[(index + turns) % 3].Position)], cups.Select(cup => cup.Node.Position));
            Assert.Same(cups[first], orderer.GetCupOnFirstPosition());
        }
    }

    [Fact]
    public void A_change_of_layer_moves_every_sprite_and_mask_below_by_the_same_orders_and_nothing_else()
    {
        using var world = new TestWorld();
        var holder = new Node("Holder");
        var cup = holder.AddCup((0, 0));
        var mask = cup.Node.Add(new SpriteMask { BackOrder = 40, FrontOrder = 47 });
        var aside = new Node("Aside").AddSprite("park/juice/juicer#juice", order: 5);
        // ToList takes the orders now. A lazy query would read them after the change, and the
        // comparison would then subtract 3 twice.
        var before = holder.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.SortingOrder).ToList();
        world.Step();

        holder.Add(new OrderInLayerChanger()).Plus(-3);

        Assert.Equal(before.Select(order => order - 3), holder.GetAllInChildren<SpriteRenderer>().Select(sprite => sprite.SortingOrder));
        // A mask has two orders and both must move by 3, from 40 to 37 and from 47 to 44, or its
        // range would no longer fit the sprites that moved with it.
        Assert.Equal((37, 44), (mask.BackOrder, mask.FrontOrder));
        Assert.Equal(5, aside.SortingOrder);
    }

    [Fact]
    public void The_juicer_squashes_as_it_mixes_and_stands_at_its_own_height_after_an_even_count_of_mixes()
    {
        using var world = new TestWorld();
        var juicer = new Node("World").AddJuicer((0, 0), cupTop: -1, pouringTime: 1);
        world.Step();

        juicer.YScaleAnimation();
        // The first mix ends squashed, at 0.79 of the height. The next run covers the remaining
        // mixLoops - 1 mixes with 0.1 seconds to spare, and by then both scales must be exactly 1.
        world.Run(juicer.mixTime);
        Assert.Equal(0.79f, juicer.Node.LocalScale.Y, 0.01);
        world.Run(juicer.mixTime * (juicer.mixLoops - 1) + 0.1f);
        Assert.Equal((1, 1), (juicer.Node.LocalScale.X, juicer.Node.LocalScale.Y));
    }
}
