namespace QRV.SceneManagement;

/// <summary>What a scene offer did with a transition.</summary>
public enum OfferReply : byte
{
    Skipped = 0,

    /// <summary>It redirected the transition to its own scene.</summary>
    ShownNoAds = 1,

    /// <summary>It showed a full-screen advert, which the transition waits for.</summary>
    ShowWithAds = 2,
}
