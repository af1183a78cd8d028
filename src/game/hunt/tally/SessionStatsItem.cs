namespace Tallgrass.Hunt;

/// <summary>One species' row in the hunt's tally.</summary>
public sealed class SessionStatsItem : Component
{
    public Animal.AnimalType animal;
    public Image? icon;
    public Text? count;
    public Text? total;
}
