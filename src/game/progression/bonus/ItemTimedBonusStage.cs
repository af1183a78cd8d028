namespace Tallgrass.Progression;

/// <summary>A rung that gives an item of a catalogue. With an id that no item has, it shows nothing and gives nothing.</summary>
public abstract class ItemTimedBonusStage : TimedBonusStage
{
    public Image? image;
    public Text? nameText;

    protected abstract (CatalogueItem? Item, Sprite? Icon) Find();

    protected override void OnEnable()
    {
        if (Find() is not ({ } item, var icon))
            return;
        item.ShowName(nameText);
        image?.sprite = icon ?? image.sprite;
    }

    protected override void OnEarn() => Find().Item?.Unlocked = true;
}
