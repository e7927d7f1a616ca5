namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>A key and the hidden label that holds its text in the current language.</summary>
public sealed class LocalizeText
{
    public required string key;
    public required Label text;
}
