/*
 * Finds a child's picture in a list of names and sprites. Portraits fills that list from
 * KidsCharacters, with each path made from the child's name in lower case.
 */
namespace Bunting.Game.Metagame.Data;

/// <summary>A small picture of each child.</summary>
public sealed class CharacterIcons(IReadOnlyList<CharacterIcons.CharacterSprites> characterSprites)
{
    public static CharacterIcons Portraits { get; } = new(
        [.. CharacterExtensions.KidsCharacters
            .Select(kid => new CharacterSprites(kid, $"cast/portraits/{kid}".ToLowerInvariant()))]);

    public Sprite GetSprite(Names name)
    {
        if (characterSprites.FirstOrDefault(entry => entry.CharacterName == name) is { } found)
            return found.CharacterSprite;
        // A missing picture is logged and replaced by a random one, so the caller still gets a
        // sprite unless the list is empty.
        Log.Error($"Character sprite with name {name} not found");
        return Rng.Pick(characterSprites).CharacterSprite;
    }

    public sealed record CharacterSprites(Names CharacterName, Sprite CharacterSprite);
}
