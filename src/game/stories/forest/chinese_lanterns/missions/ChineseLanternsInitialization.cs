/*
 * Sets the stage in Awake, using the characters and the lanterns manager that Construct must have
 * handed over by then. The birthday child gets its place, its scale and its holder, the other
 * children are dealt out to the spawn points at random, and the father is placed and turned to the
 * left.
 */
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLantens;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten.Figures;
using Game.Scripts.Game.Stories.Childrens.Field.ChineseLanterns;

namespace Stories.Childrens.Field.ChineseLanterns.GameSequence;

/// <summary>Puts the birthday child by its holder, the others at random places, and the father at the side facing left.</summary>
public sealed class ChineseLanternsInitialization : Component
{
    public float scaleBirthdayPlayer = 1;
    public float scaleOtherPlayers = 1;
    public required Node spawnBirthdayPlayerPoint;
    public required List<Node> spawnOtherPlayersPoints;
    public required Node spawnParentPoint;

    List<LanternPlayer> otherCharacters = [];
    LanternPlayer birthdayCharacter = null!;
    LanternsParent birthdayParent = null!;
    LanternsManager lanternsManager = null!;

    [Quack]
    void Construct(CharactersManager characters, LanternsManager lanterns)
    {
        (otherCharacters, birthdayCharacter) = ([.. characters.OtherCharacters], characters.BirthdayCharacter);
        (birthdayParent, lanternsManager) = (characters.LanternParent, lanterns);
    }

    protected override void Awake()
    {
        birthdayCharacter.Node.Position = spawnBirthdayPlayerPoint.Position;
        birthdayCharacter.Node.LocalScale = Vec2.One * scaleBirthdayPlayer;
        birthdayCharacter.StickLanternHolder = lanternsManager.BirthdayLanternHolder;

        // Both lists are copies, because the loop below strikes out what it has used.
        List<LanternPlayer> children = [.. otherCharacters];
        List<Node> points = [.. spawnOtherPlayersPoints];
        // Each round uses up one child and one point, so no entry is dealt twice. The shorter list
        // decides the end: with five children and three points, two children keep the position and
        // scale they had.
        while (children.Count > 0 && points.Count > 0)
        {
            var (child, point) = (Rng.Pick(children), Rng.Pick(points));
            child.Node.Position = point.Position;
            child.Node.LocalScale = Vec2.One * scaleOtherPlayers;
            children.Remove(child);
            points.Remove(point);
        }

        birthdayParent.Node.Position = spawnParentPoint.Position;
        birthdayParent.Character.SetDirection(Direction.Left);
    }
}
