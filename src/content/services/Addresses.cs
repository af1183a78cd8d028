namespace Tallgrass.Content;

/// <summary>Where the makers can be reached.</summary>
public sealed record Addresses(string Website, string SupportMail)
{
    public static Addresses Shipped => Resources.Require<Addresses>(nameof(Addresses));
}
