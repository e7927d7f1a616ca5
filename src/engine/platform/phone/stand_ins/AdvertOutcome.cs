namespace Bunting.Engine.Platform.Phone;

/// <summary>What the stand-in does with the requests for one format of advert.</summary>
public enum AdvertOutcome
{
    /// <summary>It is ready, and shows.</summary>
    Show,

    /// <summary>It is never ready.</summary>
    NoFill,

    /// <summary>It claims to be ready, and then fails to show.</summary>
    Fail,
}
