namespace Tallgrass.Progression;

/// <summary>A gate that opens once enough animals of one species have been shot.</summary>
public sealed class AnimalLockerBehaviour : OverlayLocker
{
    /// <summary>The id of a format: {0} is the species, {1} the kills so far and {2} the kills needed.</summary>
    public string formatLocalizedId = "";

    public Animal.AnimalType animal = Animal.AnimalType.Bear;
    public int countToUnlock = 1;

    public override bool IsLocked() => UserStatistics.GetKilledAnimals(animal) < countToUnlock;

    protected override void OnEnable()
    {
        base.OnEnable();
        text?.Value = IsLocked()
            ? string.Format(LangManager.Translate(formatLocalizedId), animal, UserStatistics.GetKilledAnimals(animal),
                countToUnlock)
            : "";
    }
}
