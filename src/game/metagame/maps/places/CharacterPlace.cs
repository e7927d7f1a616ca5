/*
 * Pairs a child with its place and passes movement and placing on to the two. MoveTo leaves the
 * pairing as it is, so TakePlace still leads to the same place afterwards.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>A child and the place where it begins.</summary>
public sealed record CharacterPlace(InteractiveCharacter CharacterInteractive, InteractivePlace Place)
{
    public void MoveTo(Vec2 target, Action? callback) => CharacterInteractive.NavMoveTo(target, callback);

    public void SpawnAndTakePlace()
    {
        CharacterInteractive.Node.Position = Place.Node.Position;
        TakePlace();
    }

    public void TakePlace() => Place.PutInPlace(CharacterInteractive);
}
