/*
 * Tallies the picked-up animals by species and in total. The rows found below it at creation
 * decide which species count; each pickup then updates the tally, and Refresh rewrites the texts
 * and raises the total. It listens from creation to destruction, so disabling it does not stop the
 * count.
 */
namespace Tallgrass.Hunt;

/// <summary>What was picked up in this hunt, for each species that has a row. Its total goes to the leaderboard.</summary>
public sealed class SessionStats : Component
{
    private const float EmptyRowAlpha = 0.5f;

    public Text? totalText;
    public readonly SceneEvent<string> onTotalUpdate = new();

    private readonly Dictionary<Animal.AnimalType, AnimalStat> animals = [];
    private List<SessionStatsItem> items = [];

    public int Total { get; private set; }

    protected override void OnCreate()
    {
        items = AllBelow<SessionStatsItem>(includeInactive: true);
        // Refresh looks up each row's species directly, so each needs an entry before the first
        // pickup.
        foreach (var item in items)
            animals[item.animal] = default;
        GlobalEvents.onAnimalPickedUp += OnAnimalPickedUp;
        Refresh();
    }

    protected override void OnDestroy() => GlobalEvents.onAnimalPickedUp -= OnAnimalPickedUp;

    private void OnAnimalPickedUp(Animal animal)
    {
        // A species without a row adds neither to the total nor to the leaderboard.
        if (animals.TryGetValue(animal.animalType, out var stat))
        {
            animals[animal.animalType] = new(stat.count + 1, stat.totalReward + animal.reward.rewardMoney);
            Total += animal.reward.rewardMoney;
            Get<AudioSource>()?.Play();
            // Reports the running total: rewards of 50 and 30 send 50, then 80.
            PlayGamesInstance.Instance.IfAlive()?.ReportScore(GamesIds.Leaderboard, Total);
        }
        Refresh();
    }

    private void Refresh()
    {
        totalText?.Value = $"{Total}";
        foreach (var item in items)
        {
            item.count?.Value = $"x{animals[item.animal].count}";
            item.Get<CanvasGroup>()?.alpha = animals[item.animal].count > 0 ? 1 : EmptyRowAlpha;
            item.total?.Value = $"{animals[item.animal].totalReward}";
        }
        onTotalUpdate.Raise($"{Total}");
    }

    private readonly record struct AnimalStat(int count, int totalReward);
}
