/*
 * Plays the location chooser with arrows, drags and a tap. After every arrow or drag the local
 * AssertCentred waits for the strip to settle, then checks which card stands in the middle,
 * enlarged, and that no scene is loading. The steps build on each other, since each starts from
 * the card where the last one stopped.
 */
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;
using static Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows.ArrowDirection;

namespace Bunting.Tests.Game.Metagame;

public sealed class LocationChooserTests
{
    [Fact]
    public void Arrows_and_flicks_move_the_strip_within_its_ends_and_only_a_tap_chooses() => Isolated.Run(() =>
    {
        using var run = new GameRun(new(), nameof(Scenes.ChooseLocation));
        var play = new Playthrough(run);
        play.Arrive();
        var (hand, strip, middle) = (play.Hand, Eyes.Find<LocationScrollRect>()!, Screen.Size / 2);

        // Each pair gives an arrow and the card expected after it. The repeated Right at card 3
        // must not move past the end.
        foreach (var (direction, card) in new[] { (Left, 0), (Right, 1), (Right, 2), (Right, 3), (Right, 3), (Left, 2) })
        {
            hand.Tap(Eyes.Find<ScrollArrow>(arrow => arrow.arrowDirection == direction));
            AssertCentred(card);
        }

        // Dragging right brings back earlier cards: this quick flick goes from card 2 to card 1,
        // and the longer, slanted drag goes on to card 0.
        hand.Drag(middle, middle + (400, 0), seconds: 0.1);
        AssertCentred(1);
        hand.Drag(middle, middle + (630, 300));
        AssertCentred(0);

        hand.Tap(strip.Cards[1]);
        Assert.Equal(nameof(Scenes.MapBeach), SceneLoaderBase.GetTargetSceneName());

        void AssertCentred(int card)
        {
            hand.Wait(2);
            Assert.False(SceneLoaderBase.IsLoadingLevel());
            Assert.Equal(middle.X, Eyes.MiddleOf(strip.Cards[card].Node).X, tolerance: 2);
            Assert.Equal(1.5f, strip.Cards[card].Node.LocalScale.X, tolerance: 0.01f);
        }
    });
}
