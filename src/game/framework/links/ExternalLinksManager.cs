namespace QRV;

/// <summary>Does nothing, since links list themselves among the ordered views.</summary>
public static class ExternalLinksManager
{
    public static void AddLink(ExternalLinkComponent externalLink)
    {
    }

    public static void DeleteLink(ExternalLinkComponent externalLink)
    {
    }
}
