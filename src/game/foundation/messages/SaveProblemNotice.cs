namespace Tallgrass.Foundation;

/// <summary>Shows a notice, with the disk's own words for the cause, for as long as the profile cannot be saved.</summary>
public sealed class SaveProblemNotice : Component
{
    public SceneObject? notice;
    public Text? cause;

    protected override void OnGuiPass()
    {
        string? problem = Device.Data?.Problem;
        notice?.SetActive(problem != null);
        if (problem != null && cause != null && cause.Value != problem)
            cause.Value = problem;
    }
}
