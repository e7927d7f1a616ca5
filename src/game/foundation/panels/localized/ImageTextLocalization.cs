namespace Additions.ImageLocalization;

/// <summary>A picture and the languages it is shown in.</summary>
public sealed record ImageTextLocalization(Sprite Sprite, IReadOnlyList<Languages.Language> TextKeys);
