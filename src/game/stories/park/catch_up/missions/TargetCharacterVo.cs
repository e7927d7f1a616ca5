namespace Stories.Childrens.Field.Catch_up.Missions;

/// <summary>A child who may play, with the icon that asks for it and the one that shows it caught.</summary>
public sealed class TargetCharacterVo
{
    public required CatchUpCharacter character;
    public required Sprite characterIcon;
    public required Sprite doneCharacterIcon;
}
