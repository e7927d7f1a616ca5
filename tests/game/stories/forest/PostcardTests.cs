/*
 * Plays the postcard scene as a child would and checks which pictures the card wears, when the
 * tick appears and how the sending unfolds. Each test opens its own visit inside Isolated.Run,
 * finds the live look, panel or pencil with Eyes, and drives them with the Hand. The tests lean on
 * one shared numbering: tab n of the panel, entry n of PostcardChoices.Slots and slot n of the
 * look are the same part of the card. Taps are followed by waits, because the scene needs game
 * time to answer before it is read.
 */
using Bunting.Tools.Players;
using Stories.Childrens.Forest.Postcard;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class PostcardTests
{
    [Fact]
    public void The_tick_comes_only_once_every_part_was_changed_and_the_sent_card_shows_on_well_done_paying_nothing() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Postcard, out var play, settleSeconds: 1);
        var hand = play.Hand;
        var look = Eyes.Find<PostcardLook>()!;
        var panel = look.panel;

        // The paper twice, then each other part but the last: a part changed twice still counts once.
        (int Tab, int Card)[] picks = [(0, 1), (0, 2), (1, 0), (2, 1)];
        // Four picks touch just three tabs (0, 1 and 2), so a panel that counted picks rather than
        // different tabs would show its tick before the assertion below.
        foreach (var (tab, card) in picks)
        {
            Pick(tab, card);
            // The slot must wear the choice at the card's own index: pick (0, 2) puts
            // Slots[0].Choices[2] on slot 0, replacing what (0, 1) put there.
            Assert.Equal(PostcardChoices.Slots[tab].Choices[card], look.slots[tab].Sprite?.Name);
        }
        // A tick that came wrongly might come late, so the panel gets three seconds before it is
        // found missing.
        hand.Wait(3);
        Assert.False(panel.IsOkShown);

        Pick(3, 0);
        hand.Wait(2);
        Assert.True(panel.IsOkShown);
        Assert.True(hand.Tap(panel.ok));
        hand.Wait(5);
        var wellDone = Eyes.Find<WellDone>()!;
        Assert.True(wellDone.IsShown);
        Assert.Equal(0, Shares.Paid);

        // The panel shows the card as it was made, paws and all, rather than its usual picture.
        var shown = Eyes.PicturesIn(wellDone.images);
        // The names are read from the slots themselves, so the check follows whatever was picked
        // and needs no second list of expected pictures.
        string[] made = [.. look.slots.Select(slot => slot.Sprite!.Name), PostcardChoices.PawArt];
        Assert.All(made, part => Assert.Contains(part, shown));

        void Pick(int tab, int card)
        {
            // The second pick on tab 0 can find the tab still open, and then just the card is
            // tapped.
            if (!panel.tabs[tab].IsOpen)
            {
                Assert.True(hand.Tap(panel.tabs[tab].button));
                hand.Wait(1);
            }
            Assert.True(hand.Tap(panel.tabs[tab].Cards[card]));
            hand.Wait(0.6);
        }
    });

    [Fact]
    public void The_tick_dims_the_forest_then_brings_the_card_and_presses_the_paws_one_by_one_at_their_times() =>
        Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Postcard, out var play, settleSeconds: 1);
        var hand = play.Hand;
        var look = Eyes.Find<PostcardLook>()!;
        var sending = Eyes.Find<PostcardAnimation>()!;
        var card = sending.postcard;
        var dim = sending.fadescreen.Node.Require<SpriteRenderer>();
        var wellDone = Eyes.Find<WellDone>()!;
        // The tick is withheld until all four tabs have been changed, so each gets a pick before
        // the sending can start.
        for (var tab = 0; tab < 4; tab++)
            Pick(hand, look.panel, tab, 1);
        Assert.True(hand.WaitUntil(() => look.panel.IsOkShown, seconds: 3));
        hand.Wait(1);
        // Taken before the press, because the sending moves and shrinks the card; the steps below
        // expect this place at first and 0.8 of this size at the end.
        var (from, size) = (card.Position, card.LocalScale.X);

        // The clock is read when Confirmed is raised, not when Tap returns, so the listener has to
        // be in place before the tap.
        var pressedAt = -1f;
        look.panel.Confirmed += () => pressedAt = Clock.Time;
        Assert.True(hand.Tap(look.panel.ok));
        // Counts from the press and not from the step before, so small delays do not add up. The
        // 0.001 forgives rounding: a clock at 0.4995 s passes for 0.5 s.
        void At(double seconds) => Assert.True(hand.WaitUntil(() => Clock.Time - pressedAt >= seconds - 0.001));
        float Paw(int index) => sending.paws[index].LocalScale.X;

        // (seconds after the press, dim, the card's place, its scale, each paw's scale, or NaN where it is on its way; each
        // print starts as the one before it is down)
        (double At, float Dim, Vec2? Place, float Scale, float[] Paws, bool WellDone)[] steps =
        [
            (0.25, float.NaN, from, size, [0, 0, 0], false),
            (0.5, 0.6f, from, size, [0, 0, 0], false),
            (0.95, 0.6f, from, size, [0, 0, 0], false),
            (1.3, 0.6f, Vec2.Zero, float.NaN, [float.NaN, 0, 0], false),
            (1.5, 0.6f, Vec2.Zero, size * 0.8f, [float.NaN, 0, 0], false),
            (2.0, 0.6f, Vec2.Zero, size * 0.8f, [1, float.NaN, 0], false),
            (3.0, 0.6f, Vec2.Zero, size * 0.8f, [1, 1, float.NaN], false),
            (3.95, 0.6f, Vec2.Zero, size * 0.8f, [1, 1, float.NaN], false),
            (4.05, 0.6f, Vec2.Zero, size * 0.8f, [1, 1, 1], true),
        ];
        // The steps must stay in rising order of time, since At can wait forward but not go back;
        // a step placed too late in the table would be checked at the wrong moment.
        foreach (var step in steps)
        {
            At(step.At);
            var seen = $"at {step.At} s";
            // NaN equals nothing, itself included, so it has to be asked for with IsNaN. At 0.25 s
            // the dimming must have begun and not yet be done: above 0.05 and below its final 0.6.
            if (float.IsNaN(step.Dim))
                Assert.InRange(dim.Color.A, 0.05f, 0.55f);
            else
                Assert.Equal(step.Dim, dim.Color.A, 0.01);
            if (step.Place is { } place)
                Assert.True((card.Position - place).Length < 0.02f, $"{seen} the card is at {card.Position}");
            if (!float.IsNaN(step.Scale))
                Assert.True(Math.Abs(card.LocalScale.X - step.Scale) < 0.01f, $"{seen} the card's scale is {card.LocalScale.X}");
            for (var paw = 0; paw < step.Paws.Length; paw++)
            {
                // A paw on its way need only have passed 0.05. Together with the zeros after it
                // this proves the order: at 2.0 s the first is full, the second has begun and the
                // third is still at 0.
                if (float.IsNaN(step.Paws[paw]))
                    Assert.True(Paw(paw) > 0.05f, $"{seen} paw {paw} is at {Paw(paw)}");
                else
                    Assert.True(Math.Abs(Paw(paw) - step.Paws[paw]) < 0.01f, $"{seen} paw {paw} is at {Paw(paw)}");
            }
            // The steps at 3.95 s and 4.05 s close in on the moment the panel appears, so a shift
            // of a tenth of a second either way fails.
            Assert.Equal(step.WellDone, wellDone.IsShown);
        }
    });

    [Fact]
    public void A_kept_design_shows_from_the_start_with_its_paws_and_still_every_part_must_be_changed() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Postcard, out var play, settleSeconds: 1);
        var look = Eyes.Find<PostcardLook>()!;
        var loader = look.postLoader;
        (PostEnumContainer.ItemType Type, string Key)[] keys =
        [
            (PostEnumContainer.ItemType.Paper, "PostcardPaper"),
            (PostEnumContainer.ItemType.Frame, "PostcardFrame"),
            (PostEnumContainer.ItemType.Image, "PostcardImage"),
            (PostEnumContainer.ItemType.Text, "PostcardText"),
        ];
        // With nothing saved, Load answers 0, which is also the index of a real choice, so this
        // alone cannot tell an empty store from a saved first card.
        Assert.All(keys, key => Assert.Equal(0, loader.Load(key.Type)));
        loader.Save(PostEnumContainer.ItemType.Frame, 2);
        loader.Save(PostEnumContainer.ItemType.Text, 1);
        // Reads the stored keys past the loader, with -1 for a missing entry: Frame and Text were
        // saved as 2 and 1, while Paper and Image must not have been written. A renamed key fails
        // here, as it would lose designs already kept.
        Assert.Equal([-1, 2, -1, 1], keys.Select(key => Prefs.GetInt(key.Key, -1)));

        // The scene was opened before the saves, so the look has to load once more to wear them.
        look.LoadSprites();
        play.Hand.Wait(0.5);
        int[] kept = [0, 2, 0, 1];
        for (var tab = 0; tab < 4; tab++)
        {
            Assert.Equal(PostcardChoices.Slots[tab].Choices[kept[tab]], look.slots[tab].Sprite?.Name);
            Assert.True(Eyes.Sees(look.slots[tab].Node));
        }
        // The paws are at full size without any sending, unlike in a fresh scene, where they start
        // at scale 0.
        Assert.All(look.paws, paw => Assert.Equal(Vec2.One, paw.LocalScale));

        // Tab 3 already wears its kept choice, yet it must not count as changed: the tick stays
        // away after tabs 0 to 2 and comes once a card is tapped in tab 3.
        for (var tab = 0; tab < 3; tab++)
            Pick(play.Hand, look.panel, tab, 0);
        play.Hand.Wait(3);
        Assert.False(look.panel.IsOkShown);
        Pick(play.Hand, look.panel, 3, 0);
        Assert.True(play.Hand.WaitUntil(() => look.panel.IsOkShown, seconds: 3));
    });

    [Fact]
    public void The_pencil_takes_a_colour_of_its_own_at_each_tap() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.Postcard, out var play, settleSeconds: 1);
        var pencil = Eyes.Find<Pencil>()!;
        // The starting picture is counted too, so three different names can mean two new colours.
        HashSet<string?> worn = [pencil.image.Sprite?.Name];
        for (var tap = 0; tap < 12; tap++)
        {
            Assert.True(play.Hand.Tap(pencil));
            play.Hand.Wait(0.3);
            Assert.Contains(pencil.image.Sprite?.Name, pencil.pencilColor.Colors);
            worn.Add(pencil.image.Sprite?.Name);
        }
        // A loose bound: twelve taps and the start could give up to 13 names, but a colour may
        // return.
        Assert.True(worn.Count >= 3, $"twelve taps showed {worn.Count} colours");
    });

    /// <summary>
    /// Opens the tab if needed and gives it a second before its card is tapped. A tap that does not
    /// land fails the test here rather than at a later, less telling check.
    /// </summary>
    static void Pick(Hand hand, DesignPanel panel, int tab, int card)
    {
        if (!panel.tabs[tab].IsOpen)
        {
            Assert.True(hand.Tap(panel.tabs[tab].button));
            hand.Wait(1);
        }
        Assert.True(hand.Tap(panel.tabs[tab].Cards[card]));
        hand.Wait(0.6);
    }
}
