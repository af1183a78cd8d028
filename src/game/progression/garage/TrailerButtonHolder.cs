/*
 * Extends the list entry with use, unuse and buy buttons, whose visibility depends on ownership,
 * use and preview.
 */
namespace Tallgrass.Progression;

/// <summary>A trailer in the garage's list, with its own buttons.</summary>
public sealed class TrailerButtonHolder : GunButtonHolder
{
    public Text? additionalTonnageText;
    public Button? useButton;
    public Button? unuseButton;
    public Button? buyButton;

    internal void ShowState(CarsSettings.TrailerState trailer, bool previewed)
    {
        bool used = trailer.id == PlayerInfo.CurrentTrailer;
        ShowState(trailer.lockType, trailer.Owned, used, previewed);
        useButton?.Object.SetActive(previewed && !used && trailer.Owned);
        // Needs no preview, so the trailer in use can be taken off while another is on show.
        unuseButton?.Object.SetActive(used && trailer.Owned);
        buyButton?.Object.SetActive(previewed && Checkout.IsForSale(trailer));
    }
}
