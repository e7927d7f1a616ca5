namespace Bunting.Engine.Platform.Phone;

/// <summary>One advert shown. Revenue and depth count every advert that this player has seen.</summary>
public sealed record AdImpression(AdType Type, string Network, string? CreativeId, double LifetimeRevenue, int Depth);
