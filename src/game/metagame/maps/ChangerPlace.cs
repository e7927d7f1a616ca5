namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>One move of a child to a place, put together step by step.</summary>
public sealed class ChangerPlace
{
    InteractiveCharacter? interactiveCharacter;
    InteractivePlace? interactivePlace;

    public ChangerPlace SetCharacters(InteractiveCharacter character)
    {
        interactiveCharacter = character;
        return this;
    }

    public ChangerPlace SetPositions(InteractivePlace place)
    {
        interactivePlace = place;
        return this;
    }

    public ChangerPlace SwapPosition()
    {
        interactivePlace?.PutInPlace(interactiveCharacter);
        return this;
    }
}
