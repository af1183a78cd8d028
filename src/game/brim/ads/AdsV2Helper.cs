namespace Brim;

/// <summary>Opens the store's pages for buttons.</summary>
public sealed class AdsV2Helper : Component
{
    public void OpenMarketPage() => AddressOpener.Open(AdsSettingsV2.Instance.AppMarketURL);

    public void OpenDeveloperPage() => AddressOpener.Open(AdsSettingsV2.Instance.DeveloperURL);
}
