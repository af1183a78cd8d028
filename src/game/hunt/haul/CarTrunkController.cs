namespace Tallgrass.Hunt;

/// <summary>Sums the weight and the reward of the carcasses on board. What is not unloaded is lost with the scene.</summary>
public sealed class CarTrunkController : Component
{
    /// <summary>With the reward on board, as text.</summary>
    public readonly SceneEvent<string> onTrunkUpdate = new();

    public readonly SceneEvent<bool> onTrunkHasLoot = new();

    public int TotalReward { get; private set; }
    public int TotalWeight { get; private set; }

    public void Unload()
    {
        GlobalEvents.OnPlayerUnloadTrunk(TotalReward);
        TotalReward = TotalWeight = 0;
        Announce();
    }

    protected override void OnEnable()
    {
        Announce();
        GlobalEvents.onAnimalPickedUp += OnAnimalPickedUp;
    }

    protected override void OnDisable() => GlobalEvents.onAnimalPickedUp -= OnAnimalPickedUp;

    private void OnAnimalPickedUp(Animal animal)
    {
        TotalWeight += animal.weight;
        TotalReward += animal.reward.rewardMoney;
        Announce();
    }

    private void Announce()
    {
        onTrunkUpdate.Raise($"{TotalReward}");
        onTrunkHasLoot.Raise(TotalWeight > 0);
    }
}
