namespace Tallgrass.Foundation;

/// <summary>Opens an address for a button.</summary>
public sealed class URLLinker : Component
{
    public void OpenLink(string url) => AddressOpener.Open(url);
}
