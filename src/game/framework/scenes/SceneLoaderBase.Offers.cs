/*
 * Keeps one list of offers, built on first use from the types that carry
 * InitializeSceneOfferAttribute and extended by AddOffer. CheckAllOffers asks them in turn through
 * Consult, which also drops the invalid ones, and the first reply other than Skipped ends the
 * search. It then records the displaced target and the previous scene for the rest of the class.
 */
namespace QRV.SceneManagement;

// The offers that every transition consults.
public abstract partial class SceneLoaderBase
{
    static List<ISceneOffer>? offers_list;

    /// <summary>By ascending priority.</summary>
    static List<ISceneOffer> Offers => offers_list ?? InitializeSceneOffers();

    public static void AddOffer(ISceneOffer offer)
    {
        if (!offer.IsEmpty() && !Offers.Contains(offer))
        {
            Insert(offer);
            Channel.Log($"Add Scene Offer: {Describe(offer)}");
        }
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Tests the field, not the property, so that a removal never builds the list.
        if (offer is not null && offers_list is not null)
        {
            Channel.Log($"Remove Scene Offer: {Describe(offer)}");
            offers_list.Remove(offer);
        }
    }

    /// <summary>
    /// FindAll returns a new list, so RemoveOffer can change offers_list during the loop.
    /// </summary>
    public static void RemoveOffers<T>() => offers_list?.FindAll(offer => offer is T).ForEach(RemoveOffer);

    /// <summary>
    /// With several matches, the one with the lowest priority wins.
    /// </summary>
    public static T? FindOffer<T>() => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Consults the offers from the highest priority down, until one is shown.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        Channel.Log(
            Offers.Count == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {Offers.Count}");

        // A copy, since an offer may add and remove offers while it is consulted.
        var reply = Enumerable.Reverse(Offers.ToArray())
            .Select(offer => Consult(offer, current_scene, target_scene))
            .FirstOrDefault(reply => reply != OfferReply.Skipped);

        // Only a redirect displaces the target; any other outcome clears what an earlier check
        // left.
        suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        // Set after the offers have run, so they still see the older previous scene.
        TrySetPreviousSceneName(current_scene);
        if (reply == OfferReply.Skipped)
            Channel.Log("All Offers are checked and skipped");

        return reply;
    }

    /// <summary>An offer's scene is only a detour, so it never counts as the previous scene.</summary>
    public static bool TrySetPreviousSceneName(string scene)
    {
        if (Offers.Exists(offer => offer.OfferScene() == scene))
            return false;

        previous_scene = scene;
        return true;
    }

    static OfferReply Consult(ISceneOffer offer, string current_scene, string target_scene)
    {
        var reply = OfferReply.Skipped;
        Channel.Guard("offer", () =>
        {
            if (offer.IsValid())
            {
                reply = offer.TryShow(current_scene, target_scene);
                return;
            }

            Channel.Log($"Check Scene Offers removed invalid: {Describe(offer)}");
            Offers.Remove(offer);
        });

        if (reply == OfferReply.ShownNoAds)
            Channel.Log($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
        else if (reply == OfferReply.ShowWithAds)
            Channel.Log($"Scene Offer Shown with Ads: {Describe(offer)}");

        return reply;
    }

    static List<ISceneOffer> InitializeSceneOffers()
    {
        // Assigned before any offer is created, because Insert reads Offers and a null field would
        // start this method again without end.
        offers_list = [];
        var types = typeof(SceneLoaderBase).Assembly.GetTypes();
        foreach (var type in types.Where(type => type.IsDefined(typeof(InitializeSceneOfferAttribute), inherit: false)))
            Channel.Guard("create offer", () => CreateOffer(type));

        Channel.Log($"Initialize Scene Offers count: {offers_list.Count}");
        return offers_list;
    }

    static void CreateOffer(Type type)
    {
        if (Activator.CreateInstance(type) is not ISceneOffer offer)
            Channel.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            Insert(offer);
    }

    /// <summary>
    /// Goes behind its equals: with priorities 10, 40 and 50, a new 40 gets index 2. The search
    /// runs from the end, so among equals the latest added is asked first.
    /// </summary>
    static void Insert(ISceneOffer offer) => Offers.Insert(Offers.Count(other => other.priority <= offer.priority), offer);

    static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
