/*
 * Assembles gift boxes from nodes, sprites and components and ties their parts together. Both
 * builders start from a GiftBoxPieces and add the scripts that their kind needs: OnTable makes the
 * wrapped present with its rubbing, bow and lid, and OnPouffe a box that can be dragged to a
 * guest. Each returns the main component, through which the missions and children reach the rest.
 * Child nodes take on the scale of their parents, so a change of scale also changes the offsets
 * and sizes below it.
 */
using Additions.Effects;
using Bunting.Game.Foundation.Rubbing;
using Bunting.Game.Stories.Shared;
using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using Stories.Childrens.Field.CreatingGift;
using VantoIC;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>Builds the two kinds of present, each on a node at its middle.</summary>
static class Presents
{
    const int MainBoxOrder = 11;

    static readonly Vec2 Foot = (0, -1.5);

    /// <summary>
    /// Each read makes a changed copy, so the shared confetti recipe stays as it was. It loops, so
    /// the scraps keep coming until something stops them.
    /// </summary>
    static ParticleEffect Scraps => ParticleRecipes.Confetti with
    {
        Sprites = ["party_boat/giveaways/scraps#a", "party_boat/giveaways/scraps#b", "party_boat/giveaways/scraps#c"],
        Burst = 2,
        Rate = 30,
        Duration = 1,
        Loop = true,
        Radius = (0.1, 0.3),
        Spread = 220,
        Speed = (1, 2.8),
        Gravity = 4,
        Lifetime = (0.6, 1.1),
        Size = (0.14, 0.26),
    };

    /// <summary>
    /// A single burst for the moment when the paper is gone, unlike the looping scraps.
    /// </summary>
    static ParticleEffect Popper =>
        ParticleRecipes.Confetti with { Speed = (2, 7), Gravity = 2, Spread = 130, Size = (0.1, 0.2) };

    /// <summary>In the units of the box, whose scale it shares.</summary>
    static ParticleEffect Puff => ParticleRecipes.Dust with
    {
        Burst = 18,
        Spread = 360,
        Radius = (0.3, 1.5),
        Speed = (3, 7),
        Lifetime = (0.5, 0.9),
        Size = (2.2, 3.4),
    };

    /// <summary>The birthday child's, on the left of the table so that its bow and lid have room to land.</summary>
    public static MainGiftBox OnTable(Stage stage, Node table)
    {
        // The top, the present and the landing places for bow and lid all hang below this node and
        // grow with it.
        table.LocalScale = (1.15, 1.15);
        var top = table.AddChild("Top", (0, PartyGround.TableHeight));
        var node = top.AddChild("Present", (-0.85, 0.45));
        // The table's scale multiplies this one, so the box ends up at 0.44 × 1.15, about 0.51 of
        // its own size.
        node.LocalScale = (0.44, 0.44);
        var pieces = new GiftBoxPieces(node, Foot, MainBoxOrder);

        // The paper covers the lid too, and only the ribbons and the bow lie over it.
        pieces.Cap.SortingOrder--;
        // The paper takes the order that the lid has just given up: a lid that began at 15 is now
        // at 14, and the paper lies at 15. Without the step down, the paper would need a higher
        // order and could reach that of the ribbons.
        var paper = pieces.Node.AddChild("Paper")
            .Add(new RubMask { Sprite = "party_boat/giveaways/paper", SortingOrder = pieces.Cap.SortingOrder + 1 });

        // The inner Add calls run before the outer one, so the cleaning, toy, bow, lid and ribbons
        // are already on their nodes when the MainGiftBox that refers to them is added.
        var present = node.Add(new MainGiftBox
        {
            cleaning = paper.Add(new Cleaning
            {
                maskCamera = paper.Add(new MaskCamera { dust = paper, brushSize = (230, 300), showingImageDuration = 0.6f }),
                inputManager = paper.Add(new InputManager()),
                particle = stage.World.AddParticles(Scraps),
                wrapSize = (1.1, 1.7),
                minColorScatter = 0.05f,
                maxColorScatter = 0.2f,
            }),
            giftToy = pieces.Toy.Add(new MainGiftToy { spriteRenderer = pieces.Toy, growth = 1.55f }),
            bow = pieces.Bow.Add(new MainGiftBoxBow
            {
                spriteRenderer = pieces.Bow,
                onTablePoint = top.AddChild("Bow's place", (0.8, 0.3)),
                jellyBounce = pieces.Bow.Add(new JellyBounce
                {
                    loop = false,
                    squizeStrength = 0.25f,
                    squizeTime = 0.1f,
                    releaseTime = 0.8f,
                }),
            }),
            cap = pieces.Cap.Add(new MainBoxGiftCap
            {
                spriteRenderer = pieces.Cap,
                onTablePoint = top.AddChild("Lid's place", (0.98, -0.25)),
            }),
            mainGiftBoxRibbons = [.. pieces.Ribbons
                .Select(ribbon => ribbon.Add(new MainGiftBoxRibbon { spriteRenderer = ribbon }))],
            xRayImage = pieces.Front,
            sideBox = pieces.Side,
            boxCollider2D = node.Add(new BoxCollider { Size = (5, 5), Offset = (0, 0.5), IsTrigger = true }),
            giftBoxLoader = node.Add(new GiftBoxLoader()),
        });
        // It hangs in the world and not on the box, and its place is read once, so a present moved
        // later would leave it behind.
        var popper = stage.World.AddParticles(Popper, node.Position + (0, 0.5));
        // Joined while the present is built, before the unwrapping mission adds its own handler,
        // so the popper goes off before that step ends. It is never taken off and lives as long as
        // the present.
        present.OnCleanGiftWrapComplete += () =>
        {
            popper.Play();
            SoundsController.PlaySound(SoundNames.PartyPopper);
        };
        return present;
    }

    /// <summary>A guest's, which stays put until it is time to hand them out.</summary>
    public static OtherGiftBox OnPouffe(Stage stage, Node pouffe)
    {
        var node = stage.Point("Guest's present", pouffe.Position + (0, 0.85));
        node.LocalScale = (0.38, 0.38);
        // The group sorts the whole box as one thing, a step above Cast.Order, however its pieces
        // are ordered among themselves.
        node.Add(new SortingGroup { SortingOrder = Cast.Order + 1 });
        // Kinematic, so that gravity leaves the box on its pouffe and code alone moves it.
        node.Add(new Body { Kind = BodyKind.Kinematic });
        var pieces = new GiftBoxPieces(node, Foot);
        // The toy hangs from the box's own node, apart from the wrapping pieces that are listed in
        // giftPackage.
        pieces.Toy.Node.SetParent(node);

        // A shadow would be carried through the air with it.
        pieces.Inside.Inactive();

        // Dragging starts switched off, and the handing-out mission unlocks it. No target is set
        // or generated here, because TakeGiftBox points the box at the hand of the child who gets
        // it.
        return node.Add(new OtherGiftBox
        {
            smokeParticle = node.AddParticles(Puff),
            gift = pieces.Toy.Node,
            giftSpriteRenderer = pieces.Toy,
            giftPackage = [.. pieces.Wrapping.Select(piece => piece.Node)],
            giftScale = 0.9f,
            giftBoxLoader = pieces.DressedBy(new GiftBoxLoader { randomBox = true }),
            dragNDrop = node.Add(new DragNDrop2D
            {
                interactable = false,
                autoMoveToTarget = false,
                needAutoGenerateTarget = false,
                movementAnimation = new(Duration: 0.25f),
            }),
        }).Touchable(size: (5, 4.8), offset: (0, 0.2));
    }
}
