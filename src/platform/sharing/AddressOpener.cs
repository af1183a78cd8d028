namespace Tallgrass.Platform;

/// <summary>Hands web, mail and store addresses to the system. Anything else might start a program, and is refused.</summary>
public static class AddressOpener
{
    private static readonly string[] Schemes = [Uri.UriSchemeHttps, Uri.UriSchemeHttp, Uri.UriSchemeMailto, "market"];

    public static void Open(string address)
    {
        if (!address.Any(char.IsControl) && Uri.TryCreate(address, UriKind.Absolute, out var uri) && Schemes.Contains(uri.Scheme))
            Device.Host.OpenAddress(uri);
        else
            Log.Info($"\"{address}\" is not a web, mail or store address and was not opened");
    }
}
