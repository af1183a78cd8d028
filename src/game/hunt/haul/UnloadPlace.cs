namespace Tallgrass.Hunt;

/// <summary>Where the catch is sold. Its marker shows the way once the trunk has refused a carcass.</summary>
public sealed class UnloadPlace : Component
{
    public void SetHighlited(bool value) => Get<CameraTarget>()?.Enabled = value;

    protected override void OnEnable() => SetHighlited(false);
}
