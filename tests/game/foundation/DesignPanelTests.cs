/*
 * Checks the panel on which a player picks designs: tabs open trays of cards, a choice raises
 * Chosen, and an OK button arrives once the needed choices are made. The constructor builds the
 * panel on a canvas with a camera and logs choices as "tab:item" in a list that the tests compare.
 * Tests then click, let time run and look at the panel, because trays slide and OK waits. The
 * preview's pop and the idle hint are checked here too.
 */
using QRV_Tutorials;
using static Bunting.Game.Foundation.Staging.DesignCard;

namespace Bunting.Tests.Game.Foundation;

public sealed class DesignPanelTests : IDisposable
{
    /// <summary>
    /// Seconds allowed for a slide to end. Clicking a card sooner tests a moving tray instead.
    /// </summary>
    const float Settled = 0.6f;
    const float OkAfter = 2;
    static readonly Vec2 CardSize = (146, 152);

    readonly TestWorld world = new();
    readonly DesignPanel panel;
    readonly List<string> chosen = [];

    /// <summary>Three tabs of two cards: the first two need a choice, the third may stay as it is.</summary>
    public DesignPanelTests()
    {
        new Node("Camera").Add(new Camera());
        var canvas = Canvas.Create();
        var column = canvas.AddColumn(8, Anchor.Left, (100, 0));
        var tabs = Enumerable.Range(0, 3).Select(index =>
        {
            var tab = canvas.AddDesignTray(Anchor.Right, (-186, 0), columns: 2, rows: 1, CardSize);
            (tab.button, tab.openMark) = column.AddDesignTab("ui/star", "sky", 120, ringMargin: -8);
            // Tabs 0 and 1 hold OK back until they have a choice; tab 2 doesn't.
            tab.needed = index < 2;
            return tab;
        }).ToList();
        var ok = canvas.AddNextButton();
        panel = canvas.Add(new DesignPanel { tabs = tabs, strip = column.Sliding(), ok = ok, okAfterSeconds = OkAfter });
        var card = DesignPanelTemplates.CardTemplate(CardSize, CardMark.Lit);
        for (var tab = 0; tab < tabs.Count; tab++)
        {
            // The same template is added twice, giving the tab cards 0 and 1.
            panel.Add(tab, card);
            panel.Add(tab, card);
        }
        panel.Chosen += (tab, item) => chosen.Add($"{tab}:{item}");
        world.Step();
    }

    public void Dispose() => world.Dispose();

    DesignTab Tab(int index) => panel.tabs[index];

    [Fact]
    public void Tabs_open_one_tray_at_a_time_whose_cards_answer_only_while_it_stands_in_view()
    {
        panel.Show();
        world.Run(Settled);
        world.Click(Tab(0).button!);
        world.Step(2);
        // The tray has had only two frames to slide in, so this click must do nothing. The same
        // click after Settled gives the single "0:1".
        world.Click(Tab(0).Cards[1]);
        world.Run(Settled);
        world.Click(Tab(0).Cards[1]);
        Assert.Equal(["0:1"], chosen);
        Assert.Equal(["ui/card", "ui/card_selected"], Tab(0).Cards.Select(card => card.button.Node.Require<Image>().Sprite!.Name));

        // The open tab and a locked one ignore presses; the next tray takes the place of the first.
        world.Click(Tab(0).button!);
        panel.Lock(2);
        world.Click(Tab(2).button!);
        world.Step();
        Assert.Equal((true, false, false), (Tab(0).IsOpen, Tab(1).IsOpen, Tab(2).IsOpen));
        Assert.Equal((true, false), (Tab(0).openMark!.Enabled, Tab(1).openMark!.Enabled));
        Assert.Equal(0.45f, Tab(2).button!.Node.Require<CanvasGroup>().Alpha);
        world.Click(Tab(1).button!);
        world.Step(2);
        // Tab 0's tray is on its way out by now, so its card must not answer.
        world.Click(Tab(0).Cards[0]);
        world.Run(Settled);
        Assert.Equal((false, true), (Tab(0).IsOpen, Tab(1).IsIn));

        // A hidden panel answers nothing, though its tray is left where a finger is.
        world.Click(Tab(1).Cards[0]);
        // With both positions equal, hiding can't move the tray away, so a card that stays silent
        // does so because the panel is hidden and not because the click missed.
        Tab(1).tray.hiddenPosition = Tab(1).tray.showPosition;
        panel.Hide();
        world.Run(Settled);
        world.Click(Tab(1).Cards[1]);
        world.Click(Tab(2).button!);
        Assert.Equal(["0:1", "1:0"], chosen);
        Assert.False(Tab(2).IsOpen);
    }

    [Fact]
    public void OK_comes_once_after_a_pause_when_every_tab_that_needs_a_choice_has_one()
    {
        var arrivals = 0;
        panel.ok!.OnPanelOpened += () => arrivals++;
        // A choice made before the panel is shown counts, so only tab 1 is still wanting.
        panel.Choose(0, 0);
        panel.Show(open: 1);
        world.Run(OkAfter + Settled);
        Assert.Equal(0, arrivals);

        world.Click(Tab(1).Cards[0]);
        // 1.8 s is short of the 2 s pause; the 0.6 s that follows brings it to 2.4 s.
        world.Run(OkAfter - 0.2f);
        Assert.False(panel.IsOkShown);
        world.Run(Settled);
        // Changing a choice once OK is there must not make it arrive again.
        world.Click(Tab(1).Cards[1]);
        world.Run(OkAfter + Settled);
        Assert.Equal(1, arrivals);

        var confirmed = 0;
        panel.Confirmed += () => confirmed++;
        world.Click(panel.ok);
        Assert.Equal(1, confirmed);
    }

    [Fact]
    public void A_card_that_asks_first_is_chosen_when_the_answer_comes_unless_its_tray_has_gone_by_then()
    {
        var answers = new List<Action>();
        // A card with ask set hands over an action instead of choosing, and the choice is made
        // when that action is called. The list keeps both actions so that they can be answered out
        // of order.
        Tab(0).Cards.ForEach(card => card.ask = answers.Add);
        panel.Show(open: 0);
        world.Run(Settled);
        world.Click(Tab(0).Cards[0]);
        world.Click(Tab(0).Cards[1]);
        Assert.Empty(chosen);

        answers[1]();
        // Opening tab 1 sends tab 0's tray away, so the answer still pending for card 0 is
        // dropped.
        panel.Open(1);
        answers[0]();
        Assert.Equal(["0:1"], chosen);
    }

    [Theory]
    [InlineData(1, 0.1)]
    [InlineData(4, 0.05)]
    [InlineData(3, 0.3)]
    public void Quick_choices_pop_the_preview_from_its_rest_and_leave_it_there(int choices, float between)
    {
        var preview = new Node("Flag").Add(new SpriteRenderer { Sprite = "ui/star" }).Scaled(1.4).Add(new PreviewSlot());
        // Takes 2 s, and the waits below come to at least 2.1 s, so the move ends only if the pops
        // leave it alone.
        preview.Node.TweenLocalMove((3, 0), 2);
        world.Step();
        for (var choice = 0; choice < choices; choice++)
        {
            if (choice % 2 == 0)
                preview.Pop();
            else
                preview.Shake();
            world.Run(between);
            // A pop starting from an already enlarged scale would build on it and pass this limit
            // of 1.61.
            Assert.True(preview.Node.LocalScale.X < 1.4f * 1.15f);
        }
        world.Run(1);
        Assert.Equal(1.4f, preview.Node.LocalScale.X, 0.001f);

        // The thing's own move goes on through the pops, as a bow falls onto its box.
        world.Run(1);
        Assert.True(preview.Node.LocalPosition == (3, 0));
    }

    [Fact]
    public void An_idle_hint_points_at_the_tab_that_wants_a_choice_then_at_a_card_then_at_OK()
    {
        var idleness = panel.Node.Add(new TouchActivity { timeForNonActivity = 1 });
        panel.Node.Add(new DesignHint { touchActivity = idleness, panel = panel });
        // Tab 0 has its choice although it is the open one, so the hint must point to tab 1.
        panel.Choose(0, 1);
        panel.Show(open: 0);

        var hinted = HintedAfterIdling();
        Assert.Equal(Tab(1).button!.Node.Position, hinted);
        world.Click(Tab(1).button!);
        hinted = HintedAfterIdling();
        Assert.Contains(hinted, Tab(1).Cards.Select(card => card.Node.Position));
        world.Click(Tab(1).Cards[0]);
        world.Run(OkAfter + Settled);
        // The wait for OK is longer than the 1 s of idleness, so a click away from the controls
        // starts the idle time afresh.
        world.Click((640, 700));
        hinted = HintedAfterIdling();
        Assert.Equal(panel.ok!.Node.Position, hinted);
    }

    /// <summary>
    /// Waits past the 1 s of idleness and returns the hand's position; it fails unless exactly one
    /// hand is present.
    /// </summary>
    Vec2 HintedAfterIdling()
    {
        world.Run(1.5f);
        return Assert.Single(SceneDirector.FindAll<Finger>()).Node.Position;
    }
}
