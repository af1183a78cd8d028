namespace Tallgrass.Foundation;

/// <summary>Sends an analytics event when the button on its object is clicked.</summary>
public sealed class GUIAnalyticsButton : Component
{
    public string eventName = "";
    public string? arg;

    public void OnClick()
    {
        if (string.IsNullOrEmpty(arg))
            Analytics.Send(eventName);
        else
            Analytics.Send(eventName, "arg", arg);
    }

    protected override void OnEnable() => Require<Button>().onClick.AddListener(OnClick);

    protected override void OnDisable() => Require<Button>().onClick.RemoveListener(OnClick);
}
