/*
 * Gives each kind its own bit, so that kinds combine and Everything is their sum.
 */
namespace QRV;

/// <summary>The kinds of advert.</summary>
[Flags]
public enum AdTypeFlags
{
    None = 0,
    Small = 1,
    Interstitial = 2,
    Rewarded = 4,
    Native = 8,
    MediumRectangle = 16,
    Everything = 31,
}
