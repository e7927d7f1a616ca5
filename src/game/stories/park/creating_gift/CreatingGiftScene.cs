/*
 * Lays out the gift table and wires together the objects that carry the story; its only behaviour
 * of its own is the friend's cheering. Build binds the sound managers and the loader, creates the
 * panels and the box, then makes the missions, which hold references to them. Play follows the
 * order given to stage.Missions: choosing a toy, assembling it, wrapping it. One GiftLoader is
 * shared by the puzzle, the box and the wrapping mission.
 */
using Bunting.Game.Foundation.Panels;
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using Stories.Childrens.Field.CreatingGift.Missions;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Gift making: at a craft table in the park a toy is chosen, put together, boxed and wrapped.</summary>
sealed class CreatingGiftScene : GameScene
{
    const string Art = "park/creating_gift/";
    const int TableOrder = 20;
    /// <summary>
    /// Applied both to the place on the board and to the slot in the tray, so a part keeps its size
    /// when it is carried across. Change the two together.
    /// </summary>
    const float ToyScale = 1.4f;

    protected override void Build(Stage stage)
    {
        stage.Backdrop(Location.Park, new() { Horizon = 0.2f, Sun = (-3.2, 3.2), Festive = true });
        stage.Sprite(Art + "table", at: (0, -5), TableOrder);
        var friend = stage.Figure(FriendOf(stage.Family.BirthdayPerson), at: (-7.2, -2.5)).Scaled(1.25);

        // These two are what the [Quack] Construct methods of the missions and of the box take as
        // arguments.
        stage.Bind(new CreatingGiftSoundManager());
        stage.Bind(new CreatingGiftDictorManager());
        stage.GiftStock();
        var loader = stage.Bind(new GiftLoader());

        var shelf = stage.Canvas.AddToyShelf(at: (-18, -10));
        // The board slides, so what keeps it clear of a banner is a holder of its own.
        var holder = stage.Canvas.AddRect("Board holder", size: Vec2.Zero).ClearOfBanner();
        var board = holder.AddImage(Art + "board", at: (-100, -30));
        var toyPlace = board.AddRect("Toy place", at: (0, 4)).Scaled(ToyScale).Node;
        var tray = stage.Canvas.AddImage(Art + "tray", Anchor.Right, (-226, -30));
        var slot = tray.AddRect("Slot").Scaled(ToyScale).Node;
        var (packing, looks) = stage.World.AddPackingBox(at: (-1, -3.5), loader);
        var designs = stage.Canvas.AddDesignPanels();
        stage.Add(new GiftDesigns { panel = designs, looks = looks });

        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        stage.CoinCounter(shown: false);

        var panels = stage.Add(new GiftUIContainer
        {
            GiftScrollPanel = shelf.Sliding(),
            CollectGiftPanelMain = board.Sliding(),
            CollectGiftPanelSide = tray.Sliding(),
        });
        // Creation order differs from playing order: the puzzle needs this mission in its
        // initializer, and the choosing mission needs the puzzle, so assembling is made first
        // although it is played second.
        var assembling = new GiftCollectionMission { giftUIController = panels };
        var puzzle = stage.Add(new GiftCollectionController
        {
            giftPartsDragNDrop = ToyParts.In(slot),
            collectPanel = toyPlace,
            splash = stage.Canvas.AddParticles(ParticleRecipes.Stars),
            giftLoader = loader,
            giftCollectionMission = assembling,
        });

        var wrapping = new ChoosingGiftBoxMission
        {
            panel = designs,
            giftBoxAnimation = packing,
            wellDone = stage.WellDone(Scenes.FieldMap),
            giftLoader = loader,
        };
        var choosing = new SelectGiftMission { giftUIMediator = panels, giftCollectionController = puzzle };

        // One idle timer serves both the finger helper and the design hint, so they measure the
        // same stillness. The helper keeps the design hint disabled until the bow is on.
        var idleness = stage.Idleness();
        stage.Add(new GiftFingerHelper
        {
            touchActivity = idleness,
            bookmarksContoller = shelf,
            start = slot,
            finish = toyPlace,
            missionsController = stage.Missions(choosing, assembling, wrapping),
            giftBoxAnimation = packing,
            designHint = stage.Add(new DesignHint { touchActivity = idleness, panel = designs, pulses = true }),
        });

        // Subscribed once the puzzle holds its parts. The friend cheers for each part that reaches
        // its target, and once more when the bow lands, which is when OnBoxPaking is raised, not
        // when the lid closes.
        puzzle.giftPartsDragNDrop.ForEach(part => part.OnMovementToTargetComplete += _ => Cheer(friend));
        packing.OnBoxPaking += () => Cheer(friend);
    }

    /// <summary>The present is a secret, so somebody else makes it.</summary>
    static Names FriendOf(Names birthdayChild) =>
        Rng.Pick([.. CharacterExtensions.KidsCharacters.Where(kid => kid != birthdayChild)]);

    static void Cheer(Character friend) => friend.SetAnimations([CharacterState.Joy, CharacterState.Idle]);
}
