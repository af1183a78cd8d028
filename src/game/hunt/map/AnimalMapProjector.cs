namespace Tallgrass.Hunt;

/// <summary>An animal's icon, coloured by its health. A carcass stays on the map's rim, however far away it lies.</summary>
public sealed class AnimalMapProjector : MapProjectable
{
    /// <summary>Takes the place of the plain gradient for a species that the active quest asks for.</summary>
    public Gradient questTargetColor = new();

    private Animal? animal;

    public bool isQuestTarget { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        animal = Get<Animal>();
        isQuestTarget = animal != null
            && Quests.Instance?.findById(PlayerInfo.ActiveQuest)?.targets.Contains(animal.animalType) == true;
    }

    protected override void OnPhysicsStep()
    {
        if (animal == null || image == null)
            return;
        image.color = (isQuestTarget ? questTargetColor : color).At((float)animal.currentHealth / animal.maxHealth);
        holdInMap = animal.IsDead;
    }
}
