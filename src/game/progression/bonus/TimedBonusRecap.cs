namespace Tallgrass.Progression;

/// <summary>
/// Says what the daily ladder last gave: the rung claimed last is marked until the next one is offered, and once the top rung
/// was claimed, a line says that the ladder was climbed and starts again, as every rung is back to its day.
/// </summary>
public sealed class TimedBonusRecap : Component
{
    /// <summary>One for each rung, in the ladder's order.</summary>
    public readonly List<SceneObject> claimedMarks = [];

    public SceneObject? climbed;

    /// <summary>What the ladder is about; it gives way to <see cref="climbed"/>.</summary>
    public SceneObject? about;

    /// <summary>Bound to the ladder's word on whether a rung is offered, after which the stored rung and time are read.</summary>
    public void Show(bool offered)
    {
        int rungs = claimedMarks.Count, next = TimedBonusController.BonusStage;
        bool recent = !offered && rungs > 0 && TimedBonusController.LastBonusTime > 0
            && TimedBonusController.BonusUnlockTime < TimedBonusController.BONUS_PERIOD;
        int last = next == 0 ? rungs - 1 : Math.Min(next, rungs) - 1;
        foreach (var (index, mark) in claimedMarks.Index())
            mark.SetActive(recent && index == last);
        climbed?.SetActive(recent && next == 0);
        about?.SetActive(!(recent && next == 0));
    }
}
