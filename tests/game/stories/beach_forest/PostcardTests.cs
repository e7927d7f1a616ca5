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
        foreach (var (tab, card) in picks)
        {
            Pick(tab, card);
            Assert.Equal(PostcardChoices.Slots[tab].Choices[card], look.slots[tab].Sprite?.Name);
        }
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
        string[] made = [.. look.slots.Select(slot => slot.Sprite!.Name), PostcardChoices.PawArt];
        Assert.All(made, part => Assert.Contains(part, shown));

        void Pick(int tab, int card)
        {
            if (!panel.tabs[tab].IsOpen)
            {
                Assert.True(hand.Tap(panel.tabs[tab].button));
                hand.Wait(1);
            }
            Assert.True(hand.Tap(panel.tabs[tab].Cards[card]));
            hand.Wait(0.6);
        }
    });
}
