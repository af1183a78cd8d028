namespace Tallgrass.Foundation;

/// <summary>Shows a notice for as long as the profile cannot be saved.</summary>
public sealed class SaveProblemNotice : Component
{
    public SceneObject? notice;

    protected override void OnGuiPass() => notice?.SetActive(Device.Data?.Problem != null);
}
