namespace Tallgrass.Progression;

/// <summary>
/// Dims a button that pays with a card while none is left to read, and says why when it is pressed all the same. It lights
/// again only what it dimmed itself, so that whatever else dims the button is not undone.
/// </summary>
public sealed class CardButton : Component
{
    private Button? button;
    private bool dimmed;

    protected override void OnCreate()
    {
        button = Get<Button>();
        button?.onRefused.Bind(() =>
        {
            if (dimmed)
                Checkout.SayNoCard();
        });
    }

    protected override void OnGuiPass()
    {
        if (button == null || AdCard.RewardedLeft == !dimmed)
            return;
        dimmed = !dimmed;
        button.interactable = !dimmed;
    }
}
