namespace Bunting.Engine.Platform.Phone;

/// <summary>Whether the user agreed to personalised adverts.</summary>
public enum AdConsent
{
    Undefined = 0,
    Accepted = 1,
    Denied = 2,
}
