namespace QRV.SceneManagement;

/// <summary>Has a say in every scene change, while the screen is dark.</summary>
public interface ISceneOffer
{
    /// <summary>Higher is consulted first.</summary>
    int priority { get; }

    /// <summary>An empty offer is never registered.</summary>
    bool IsEmpty();

    /// <summary>Asked before every <see cref="TryShow"/>; false removes the offer for good.</summary>
    bool IsValid();

    /// <summary>Must return at once.</summary>
    OfferReply TryShow(string current_scene, string target_scene);

    /// <summary>The scenes that matter to the offer, in a sense of its own.</summary>
    ICollection<string>? ScenesList();

    /// <summary>The scene that the offer leads to, if any.</summary>
    string? OfferScene();
}
