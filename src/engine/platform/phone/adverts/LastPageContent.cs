namespace Bunting.Engine.Platform.Phone;

/// <summary>The house advert that the mediation falls back on when no network has one.</summary>
public sealed record LastPageContent(string headline, string adText, string destinationURL, string imageURL, string iconURL);
