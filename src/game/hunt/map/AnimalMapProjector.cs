namespace Tallgrass.Hunt;

/// <summary>An animal's icon, coloured by its health. A carcass stays on the map's rim, however far away it lies.</summary>
public sealed class AnimalMapProjector : MapProjectable
{
    /// <summary>Takes the place of the plain gradient for a species that the active quest asks for.</summary>
    public Gradient questTargetColor = new();

    private Animal? animal;

    /// <summary>The share of its health that the icon's colour shows; none until the map first asks.</summary>
    private float shownHealth;

    public bool isQuestTarget { get; private set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        animal = Get<Animal>();
        shownHealth = float.NaN;
        isQuestTarget = animal != null
            && Quests.Instance?.findById(PlayerInfo.ActiveQuest)?.targets.Contains(animal.animalType) == true;
    }

    public override void OnMapRefresh()
    {
        if (animal == null || image == null)
            return;
        holdInMap = animal.IsDead;
        float health = (float)animal.currentHealth / animal.maxHealth;
        if (health != shownHealth)
            image.color = (isQuestTarget ? questTargetColor : color).At(shownHealth = health);
    }
}
