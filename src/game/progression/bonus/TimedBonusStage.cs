namespace Tallgrass.Progression;

/// <summary>One rung of the daily ladder.</summary>
public abstract class TimedBonusStage : Component
{
    public readonly SceneEvent onEarned = new();

    /// <summary>Holds the button that earns the rung.</summary>
    public SceneObject? earn;

    public SceneObject? earned;
    public Text? dayText;

    private bool offered;

    /// <summary>Pays once for each time that the rung is offered.</summary>
    public void Earn()
    {
        if (!offered)
            return;
        offered = false;
        OnEarn();
        onEarned.Raise();
    }

    public virtual void SetAvailable(bool available, bool earned)
    {
        offered = available && !earned;
        earn?.SetActive(offered);
        this.earned?.SetActive(earned);
        dayText?.Object.SetActive(!available && !earned);
    }

    protected abstract void OnEarn();
}
