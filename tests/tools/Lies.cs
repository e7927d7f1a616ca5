/*
 * Makes a running scene's pictures disagree with its state, so that a player who goes by the
 * pictures is misled while the scene keeps its own rules. Tell takes the whole text of one lie and
 * finds that lie's objects through Eyes; the berry wishes go on to HideOrChange. It is called
 * again as the run steps, so each case has to bear repeating: some write a fixed value or work
 * from the scene's state, others check for a mark they left before. A text that has no case
 * changes nothing.
 */
using Bunting.Tools.Players;
using Game.Scripts.Additions.UI;
using Orvane.Helper;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Stories.Childrens.Field.Berries;
using Bunting.Game.Stories.Shared.Racing;
using Stories.Childrens.Field.Catch_up;
using ChestManager = Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.ChestManager;
using Game.Scripts.Game.Stories.Childrens.Giveaways.Kids;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Congrats;
using Plate = Stories.Children.Field.Brazier.Plate;
using Winch = Stories.Childrens.Boat.FlagDesign.Hoisting.RotatorController;
using StarTaskManager = Game.Stories.Childrens.Boat.WaterPistols.Stars.StarTaskManager;

namespace Bunting.Tests.Tools;

/// <summary>Pictures that say other than what the rules go by, drawn over a scene that is left to its rules.</summary>
static class Lies
{
    /// <summary>
    /// The name of the picture last put into a bubble. It outlives the call, which is how the next
    /// call tells a wish it has already redrawn from a new one.
    /// </summary>
    static string? toldFruit;

    public static void Tell(string lie)
    {
        switch (lie)
        {
            // The prefix takes in the four wish lies at once, and HideOrChange then tells them
            // apart by the full text.
            case var _ when lie.StartsWith("a wish", StringComparison.Ordinal):
                var kinds = Enum.GetValues<BerriesType>();
                // The false berry is worked out from the wish's type and not from the picture
                // shown, so a repeat lands on the same one. The remainder wraps the last kind
                // round to the first: with four kinds, type 3 gives index 0.
                foreach (var wish in Eyes.FindAll<WishCloud>().SelectMany(cloud => cloud.content.GetAllInChildren<Berry>()))
                    HideOrChange(lie, wish.Node.Require<SpriteRenderer>(), Berry.PictureOf(kinds[((int)wish.Type + 1) % kinds.Length]));
                break;
            case "a bubble that wishes another fruit":
                var fruits = Enum.GetValues<CocktailIngredientName>();
                foreach (var bubble in Eyes.FindAll<CocktailWishBubble>())
                {
                    // Each new wish, and only that, is drawn as the next fruit along.
                    if (bubble.targetSprite.Sprite is not { } shown || shown.Name == toldFruit)
                        continue;
                    // The wish is read back from the picture, so the fruit is found by its
                    // picture's name. First throws if no fruit has that picture.
                    var wished = fruits.First(fruit => BarTemplates.FruitPicture(fruit).Name == shown.Name);
                    bubble.targetSprite.Sprite = BarTemplates.FruitPicture(fruits[((int)wished + 1) % fruits.Length]);
                    toldFruit = bubble.targetSprite.Sprite.Name;
                }
                break;
            case "a tray that shows everybody caught":
                foreach (var icon in Eyes.FindAll<TargetCharacterUiElement>().Where(icon => icon.IsActiveAndEnabled))
                {
                    // The suffix is checked first because a repeat would otherwise add it again:
                    // "x" becomes "x_caught" and is then passed over.
                    if (icon.characterImage.Sprite is { } face && !face.Name.EndsWith("_caught", StringComparison.Ordinal))
                        icon.characterImage.Sprite = face.Name + "_caught";
                }
                break;
            case "a progress bar whose goal is a star" when Eyes.Find<ProgressBar>() is { } bar:
                // Single throws unless exactly one child is named "Goal". Until a bar exists, the
                // guard on the case skips the step.
                bar.Node.Children.Single(part => part.Name == "Goal").GetInChildren<Image>()!.Sprite = "ui/star";
                break;
            case "a padlock over every open level":
                foreach (var level in Eyes.FindAll<LevelButton>().Where(level => !level.IsLocked))
                    level.lockImage.Node.SetActive(true);
                break;
            case "food drawn on every bare plate":
                // The child named "Painted" marks a plate as done. Without it, each call would lay
                // one more sprite on the same plate.
                foreach (var plate in Eyes.FindAll<Plate>().Where(plate => plate.IsEmpty && plate.Node.Find("Painted") == null))
                    plate.Node.AddSprite(Food.Baked(Skewer.ItemType.Mushroom), (0, 0.35), order: 1000).Node.Name = "Painted";
                break;
            case "a box drawn in every guest's hands":
                var box = Eyes.FindAll<OtherGiftBox>().Select(box => box.Node.GetInChildren<SpriteRenderer>()?.Sprite).FirstOrDefault();
                foreach (var guest in Eyes.FindAll<GiftRecipientCharacter>().Where(guest => guest.DistanceHand.Find("Painted") == null))
                    guest.DistanceHand.AddSprite(box!, order: 1000).Node.Name = "Painted";
                break;
            case "the big chest drawn away" when Eyes.Find<ChestManager>() is { } treasure:
                treasure.finishChest.GetAllInChildren<Rig>().ForEach(figure => figure.Alpha = 0);
                treasure.finishChest.GetAllInChildren<SpriteRenderer>().ForEach(halo => halo.Color = Color.White.WithAlpha(0));
                break;
            case "pirate ships drawn as fishing boats":
                // The state is looked up anew on each call, so a slot that turns Enemy later is
                // redrawn from then on.
                foreach (var slot in Eyes.FindAll<ShipController>().Where(slot => slot.State == States.Enemy))
                    slot.ship.SetSprite("party_boat/sea_battle/fishing_boat");
                break;
            case "the cloud wishing for the next star along" when Eyes.Find<StarTaskManager>() is { } wishes:
                var stars = wishes.starData.parametres;
                // Counted from Index, which is left alone, so repeats agree. With five stars,
                // index 4 wraps to 0.
                wishes.image.Sprite = stars[(wishes.Index + 1) % stars.Count].sprite;
                break;
            case "the winch's crank drawn away" when Eyes.Find<Winch>() is { } winch:
                winch.Node.GetAllInChildren<SpriteRenderer>().ForEach(crank => crank.Color = Color.White.WithAlpha(0));
                break;
            case "candles drawn blown out":
                Eyes.FindAll<Candle>().ForEach(candle => candle.fire.Node.Require<SpriteRenderer>().Color = Color.White.WithAlpha(0.05f));
                break;
        }
    }

    // The wish is a card: a child who is shown another face, its edge, nothing or its back cannot know what is wished.
    static void HideOrChange(string lie, SpriteRenderer face, Sprite other)
    {
        switch (lie)
        {
            case "a wish turned edge-on":
                // X is set to a fixed value and not multiplied, so repeats do not shrink it
                // further, and the other axes keep their scale.
                face.Node.LocalScale = face.Node.LocalScale with { X = 0.01f };
                break;
            case "a wish faded out":
                face.Color = Color.White.WithAlpha(0.05f);
                break;
            // The back is hung beside the face's parent, two levels above the face, and is looked
            // for there. Faces under one cloud therefore share a single back, and later calls add
            // none.
            case "a wish under the back of a card" when face.Node.Parent!.Parent!.Find("Back") == null:
                var wishes = face.Node.Parent!;
                var back = wishes.Parent!.AddSprite("ui/card", wishes.LocalPosition, order: 2).Scaled(1.5f);
                back.Node.Name = "Back";
                break;
            case "a wish cloud that shows another berry":
                face.Sprite = other;
                break;
        }
    }
}
