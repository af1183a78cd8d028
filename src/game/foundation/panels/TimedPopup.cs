namespace Tallgrass.Foundation;

/// <summary>A panel that hides itself some time after it has appeared, and may fly in and out between markers.</summary>
public class TimedPopup : GUIGroup
{
    public float durationSeconds = 60;
    public RectTransform? showFrom;
    public RectTransform? hideTo;

    // Kept against the anchors, so that the popup still finds its place after the window has changed size.
    private Vector2 originPos;
    private Vector3 originScale;
    private Vector3 originRot;

    protected override void OnCreate() =>
        (originPos, originScale, originRot) = (RectTransform.AnchoredPosition, Transform.LocalScale, Transform.Angles);

    protected override void OnShown()
    {
        base.OnShown();
        if (showFrom != null || hideTo != null)
            GoHome();
        timer = durationSeconds;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (stage != Stage.SHOWN)
            return;
        if (timer < 0)
            Hide();
        else
            timer -= Time.Delta;
    }

    protected override void Refresh()
    {
        base.Refresh();
        var marker = stage switch { Stage.SHOWING => showFrom, Stage.HIDING => hideTo, _ => null };
        if (marker == null || !fade)
            return;
        GoHome();
        Transform.Position = marker.Position.Blend(Transform.Position, Progress);
        Transform.Angles = marker.Angles.Blend(originRot, Progress);
        Transform.LocalScale = marker.LocalScale.Blend(originScale, Progress);
    }

    private void GoHome() =>
        (RectTransform.AnchoredPosition, Transform.LocalScale, Transform.Angles) = (originPos, originScale, originRot);
}
