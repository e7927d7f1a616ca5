namespace Stories.Childrens.Forest.Postcard;

/// <summary>The parts of a card, in the order of their tabs.</summary>
public static class PostEnumContainer
{
    public enum ItemType
    {
        Paper,
        Frame,
        Image,
        Text,
    }
}

/// <summary>Keeps a card's design, one choice per part, among the settings.</summary>
public sealed class PostLoader : Component
{
    public const string staticName = "Postcard";

    public void Save(PostEnumContainer.ItemType type, int index) => Prefs.SetInt(Key(type), index);

    /// <summary>The choice kept for a part, or the first when none was.</summary>
    public int Load(PostEnumContainer.ItemType type) => Prefs.GetInt(Key(type), 0);

    static string Key(PostEnumContainer.ItemType type) => staticName + type;
}
