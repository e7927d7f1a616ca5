/*
 * Builds a menu whose two cards lead to the two treasure hunt tracks. Build lays out the beach,
 * the child and the narrator, then has Offer make a card on either side of the centre, and last
 * adds the story frame with its way back to the beach map.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

/// <summary>The choice of where to hunt: two big pictures, with the birthday child between them.</summary>
sealed class TreasureHuntMenuScene : GameScene
{
    protected override void Build(Stage stage)
    {
        stage.Backdrop(Location.Beach, new() { Horizon = -1.2f, Sun = (0, 3.3) });
        stage.BirthdayChild(at: (0, -4.4));
        stage.Sprite(Trail.Folder + "spade", at: (-2.6, -4.4));
        stage.Sprite(Trail.Folder + "map", at: (2.9, -4.1));
        stage.Add(new TreasureHuntMenuDictorManager());

        Offer(stage, "beach_card", Scenes.TreasureHuntBeach, x: -290);
        Offer(stage, "jungle_card", Scenes.TreasureHuntJungle, x: 290);
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
    }

    static void Offer(Stage stage, string picture, Scenes track, float x)
    {
        var card = stage.Canvas.AddButton(Trail.Folder + picture, at: (x, 30));
        card.AddImage("ui/buttons/play", Anchor.Bottom, (0, 22));
        // The sign of x tells the left card from the right; their different periods keep the two
        // from swaying in step.
        card.LeadingTo(track).Add(new Sway { period = x < 0 ? 3.2f : 3.8f, degrees = 1.5f, stretch = (0.015, 0.015) });
    }
}
