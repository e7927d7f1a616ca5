using Additions.Holders;
using Orvane.Helper;
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Beach.Cocktails.Missions;
using Stories.Childrens.Field.Juice;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Drags the fruit that the customer's bubble shows from its card on the tray into the juicer's jar, presses the lever
/// while it stands up, and carries the full glass to the dashed outline in the customer's hand.
/// </summary>
[Plays(Scenes.BeachCocktails, Scenes.MapBeach)]
sealed class CocktailsPlayer : Player
{
    const string Lever = "beach/cocktails/bar#handle";
    const string Outline = "beach/cocktails/bar#dotted";

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case SelectIngredientMission:
                PickFruit();
                break;
            case DoCocktailMission:
                PressLever();
                break;
            case CollectCocktailMission:
                Serve();
                break;
            default:
                Hand.Wait(0.3);
                break;
        }
    }

    void PickFruit()
    {
        var cloud = Eyes.Find<WishCloud>(shown => shown.IsShown);
        var jar = Eyes.Find<Cocktailer>();
        if (cloud == null || jar == null || Eyes.PicturesIn(cloud.content) is not [var wished])
        {
            Hand.Wait(0.3);
            return;
        }
        var card = Eyes.FindAll<Holder>().FirstOrDefault(holder => Eyes.PicturesIn(holder.Node).Contains(wished) && Eyes.CanPress(holder));
        if (card == null)
        {
            Scroll();
            return;
        }
        Hand.Drag(card, JarMouth(jar), 0.8);
        Hand.Wait(0.8);
    }

    // The wished fruit is not on the cards in sight: slide the tray's cards along, one way and then the other.
    void Scroll()
    {
        var tray = Eyes.FindAll<ScrollView>().FirstOrDefault(view => Eyes.CanPress(view));
        if (tray == null)
        {
            Hand.Wait(0.3);
            return;
        }
        var middle = Eyes.MiddleOf(tray.Node);
        var reach = new Vec2(0, Eyes.BoxOf(tray.Node)!.Value.Height * 0.35f * (scrolls++ % 4 < 2 ? 1 : -1));
        Hand.Drag(middle - reach, middle + reach, 0.6);
        Hand.Wait(0.5);
    }

    int scrolls;

    void PressLever()
    {
        var lever = Eyes.FindAll<SpriteRenderer>().FirstOrDefault(picture => Eyes.PictureOf(picture.Node) == Lever);
        // The lever is ready when it stands up again.
        if (lever == null || Math.Abs(lever.Node.LocalAngle - 90) > 5)
        {
            Hand.Wait(0.2);
            return;
        }
        Hand.Tap(lever.Node);
        Hand.Wait(0.5);
    }

    void Serve()
    {
        var outline = Eyes.FindAll<SpriteRenderer>().FirstOrDefault(picture => Eyes.PictureOf(picture.Node) == Outline);
        var glass = Eyes.FindAll<Cup>().FirstOrDefault(cup => cup.Node.IsActive && Eyes.CanPress(cup));
        if (outline == null || glass == null)
        {
            Hand.Wait(0.3);
            return;
        }
        Hand.Drag(glass, Eyes.MiddleOf(outline.Node), 0.8);
        Hand.Wait(1);
    }

    // Into the top of the jar, where fruit is dropped in.
    static Vec2 JarMouth(Cocktailer juicer)
    {
        var body = juicer.Node.Children[0].Children[0].Get<Renderer>();
        return body is { Bounds: var jar } ? Eyes.OnScreen((jar.Center.X, jar.Top - jar.Height * 0.2f)) : Eyes.OnScreen(juicer.Node.Position);
    }
}
