namespace Tallgrass.Platform;

/// <summary>Keeps a screen up for as long as a card is open.</summary>
public sealed class AdCardPresenter : Component
{
    public Template? screen;

    private AdCard? card;
    private SceneObject? shown;

    protected override void OnLateFrame()
    {
        if (card == AdCard.Current)
            return;
        shown?.DestroyNow();
        card = AdCard.Current;
        shown = card == null ? null : screen?.Create(Transform);
    }
}
