/*
 * Turns a star rating into one of two offers, which SendEmail and OpenMarketPage carry out by
 * opening an address. Instance is set on enabling and cleared on disabling, so its callers must
 * allow for null.
 */
namespace Tallgrass.Foundation;

/// <summary>The rating panel: a good rating leads to the store, a poor one to a letter.</summary>
public sealed class AppRater : Component
{
    private static readonly PerRun<AppRater?> Current = new(() => null);

    public GUIGroup? mainUI;

    /// <summary>The highest rating that still counts as poor.</summary>
    public int rateTreshold = 2;

    public Button? emailButton;
    public Button? rateButton;
    public string email = "support@example.org";

    public static AppRater? Instance => Current.Value;

    public void Show() => mainUI?.Show();

    public void Hide() => mainUI?.Hide();

    /// <summary>
    /// With the threshold at 2, ratings 1 and 2 show the letter button, 3 and up the store button,
    /// and 0 hides both.
    /// </summary>
    public void OnRatingChanged(int rating)
    {
        emailButton?.Object.SetActive(rating > 0 && rating <= rateTreshold);
        rateButton?.Object.SetActive(rating > 0 && rating > rateTreshold);
    }

    public void OpenMarketPage() => AddressOpener.Open(AdsSettingsV2.Instance.AppMarketURL);

    public void SendEmail()
    {
        // Escapes the parts around the @ one by one, since escaping the whole address would turn
        // the @ into %40.
        string recipient = string.Join('@', email.Split('@').Select(Uri.EscapeDataString));
        AddressOpener.Open($"mailto:{recipient}?subject={Uri.EscapeDataString($"{Device.ProductName} v{Device.Version}")}");
    }

    protected override void OnEnable() => Current.Value = this;

    protected override void OnDisable() => Current.Value = null;
}
