/*
 * Sets the berry story up once and then ends, leaving the walking and picking to BerriesMission.
 * It finds the birthday child among the characters, points the camera, the parallax and the path
 * at it, dresses it for the basket, and hands it to CharacterWithBasket, where BerriesMission
 * looks for it.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Berries.Sounds;
using LevelGenerator;
using Orvane.Cameras;
using Orvane.Helper;

namespace Stories.Childrens.Field.Berries;

/// <summary>Brings on the birthday child with a basket, and has the camera and the path follow.</summary>
public sealed class BerriesMissionInitializer : MissionBase
{
    const float PickingSpeed = 2.5f;

    public required List<CharacterForBerriesMission> characters;
    public required WishCloud wishCloud;
    public required List<Berry> berriesVariants;
    public required LevelSpawner levelSpawner;
    public required CameraFollow2D cameraFollow2D;
    public required CameraParallaxEffect cameraParallaxEffect;

    BirthdayFamily birthdayFamily = null!;
    CharacterWithBasket characterWithBasket = null!;
    BerriesSoundManager soundManager = null!;

    [Quack]
    void Construct(BirthdayFamily family, CharacterWithBasket picker, BerriesSoundManager sounds) =>
        (birthdayFamily, characterWithBasket, soundManager) = (family, picker, sounds);

    protected override void Mission()
    {
        var (child, hand) = characters.First(entry => birthdayFamily.IsBirthdayChild(entry.Character));

        cameraFollow2D.SetTarget(child.Node);
        // Keeps the opening view: a child at (-4.2, -3.1) gives an offset of (4.2, 3.1), and the
        // two add up to (0, 0).
        cameraFollow2D.Offset = -child.Node.Position;
        cameraParallaxEffect.SetTarget(child.Node);
        levelSpawner.SetTarget(child.Node);
        // The spawner is made with selfInitialization off, so it waits for this call, which comes
        // once it has its target.
        levelSpawner.Initialization();

        child.Node.SetActive(true);
        child.SetAnimation(CharacterState.IdleWithBasket)
            .SetMoveType(MovingType.WalkWithBasket)
            .SetMoveSpeed(PickingSpeed)
            .SetSkin(CharacterSkinController.CharacterAdditionalSkin.Basket);
        // Has to come before End, since BerriesMission reads the child's height as soon as it is
        // enabled.
        characterWithBasket.Init(child, hand, wishCloud, soundManager);

        wishCloud.Node.SetParent(child.Node);
        // Added under the kind's name, by which NeedBerries later asks for the picture.
        foreach (var berry in berriesVariants)
            wishCloud.AddItem(berry.Type.ToString(), berry.Node);
        End();
    }

    public sealed record CharacterForBerriesMission(
        Character Character, BerriesInCharacterHandHolder BerriesInCharacterHandHolder);
}
