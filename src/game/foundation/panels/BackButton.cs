namespace Tallgrass.Foundation;

/// <summary>Lets the back key click its object's button, if it is the back button that was enabled last.</summary>
public sealed class BackButton : MobileBehaviour
{
    private static readonly PerRun<bool> Switch = new(() => true);
    private static readonly PerRun<List<BackButton>> backButtons = new(() => []);
    private static readonly PerRun<long> AnsweredFrame = new(() => -1);

    /// <summary>Off while a tutorial leads the player.</summary>
    public static bool IsActive
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    public override void OnBackPressed()
    {
        if (!IsActive || AnsweredFrame.Value == Time.Frame || backButtons.Value is not [.., var top])
            return;
        AnsweredFrame.Value = Time.Frame;
        top.Require<Button>().onClick.Raise();
    }

    protected override void OnEnable() => backButtons.Value.Add(this);

    protected override void OnDisable() => backButtons.Value.Remove(this);
}
