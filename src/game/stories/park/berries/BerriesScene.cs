/*
 * Puts together the berry story: the backdrop, the shared services, and two missions, of which the
 * first prepares what the second uses. BerriesMissionInitializer picks the birthday child out of
 * the equipped kids and fills the bound CharacterWithBasket, which BerriesMission then drives.
 * Equip ties each kid's animation events to its own hand and to the one picking mission, so that
 * mission has to exist before the kids are listed.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;
using Orvane.Cameras;

namespace Stories.Childrens.Field.Berries;

/// <summary>Berry picking: an endless park path, a child with a basket, and a wish for one kind of berry at a time.</summary>
sealed class BerriesScene : GameScene
{
    static readonly Vec2 Start = (-4.2, -3.1);
    /// <summary>
    /// Wishes and hand skins are both built from this array, so a kind that can be wished for has a
    /// picture and a skin to be found by.
    /// </summary>
    static readonly BerriesType[] Kinds = Enum.GetValues<BerriesType>();

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        stage.Camera.Size = 4.4f;
        var parallax = stage.EndlessBackdrop(Location.Park, new() { Horizon = 0.1f, Sun = (5.6, 3.7) });

        stage.Bind(new CharacterWithBasket());
        stage.Bind(new BerriesSoundManager());
        stage.Bind(new BerriesDictorManager());
        stage.Bind(stage.Canvas.AddProgressBar(goal: "park/berries/full_basket"));
        stage.WellDone(Scenes.FieldMap);

        var picking = new BerriesMission { speed = 3 };
        var cloud = stage.World.AddWishCloud(at: Start + (1.2, 3));
        stage.Missions(
            new BerriesMissionInitializer
            {
                characters = [.. stage.Kids(at: Start).Select(kid => Equip(kid, picking))],
                wishCloud = cloud,
                berriesVariants = [.. Kinds.Select(kind => cloud.AddWish(Berry.PictureOf(kind)).Add(new Berry { type = kind }))],
                levelSpawner = stage.BerryPathFrom(x: -1.5f),
                cameraFollow2D = stage.Camera.Add(new CameraFollow2D { followY = false }),
                cameraParallaxEffect = parallax,
            },
            picking);
    }

    /// <summary>Gives a child a body for the path to notice, and a hand that follows the picking animations.</summary>
    static BerriesMissionInitializer.CharacterForBerriesMission Equip(Character kid, BerriesMission picking)
    {
        kid.Touchable(size: (1, 2), offset: (0, 1)).Add(new Body { Kind = BodyKind.Kinematic });
        var hand = kid.Add(new BerriesInCharacterHandHolder
        {
            skeletonAnimation = kid.SkeletonAnimation,
            berriesSkins = [.. Kinds.Select(InHand)],
            reach = BerryReach.AddTo(kid, holding: "berry"),
        });
        // The animations decide when the berry changes hands: their events show or clear it in the
        // hand and hide the one on the bush.
        kid.SkeletonAnimation
            .On("ActivateBerry", hand.ActivateBerry)
            .On("DeactivateBerry", hand.DeactivateBerry)
            .On("DeactivateCurrentBerry", picking.DeactivateCurrentBerry);
        return new(kid, hand);
    }

    /// <summary>
    /// The attachment is looked up by the enum member's name, so renaming a kind means renaming it
    /// in the rig too.
    /// </summary>
    static BerriesInCharacterHandHolder.BerriesInHandSkin InHand(BerriesType kind) =>
        new(kind, new Skin(new SlotAttachment("berry", $"{kind}")));
}
