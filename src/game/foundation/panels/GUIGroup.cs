namespace Tallgrass.Foundation;

/// <summary>A panel that fades in and out on game time, and is inactive while fully hidden.</summary>
public class GUIGroup : Widget
{
    public enum Stage
    {
        NONE,
        SHOWING,
        SHOWN,
        HIDING,
    }

    public bool autoShow;
    public bool fade = true;
    public float fadeDuration = 0.1f;
    public bool useScale;
    public float minScale = 0.5f;
    public float maxScale = 1;
    public CanvasGroup? group;

    /// <summary>While fading, it runs between 0 (hidden) and <see cref="fadeDuration"/> (shown).</summary>
    protected float timer;

    protected Stage stage;

    public CanvasGroup Group => group ??= Require<CanvasGroup>();

    /// <summary>A panel that is fading out still counts as shown.</summary>
    public bool IsShown => Object.IsActiveSelf;

    protected float Progress => fadeDuration > 0 ? Maths.Clamp01(timer / fadeDuration) : 1;

    public void Show()
    {
        if (IsShown)
            return;
        Object.Activate();
        OnShowInvoked();
    }

    /// <summary>Shows it, and also turns a fade-out round where it stands.</summary>
    public void KeepShown()
    {
        Show();
        if (stage == Stage.HIDING)
            stage = Stage.SHOWING;
    }

    public void Show(float delay) => After(delay, Show);

    public void Hide()
    {
        (timer, stage) = fade ? (fadeDuration, Stage.HIDING) : (0, Stage.NONE);
        if (!fade)
            OnHidden();
    }

    public void Hide(float delay) => After(delay, Hide);

    public void SetVisible(bool visible)
    {
        if (visible)
            Show();
        else if (IsShown)
            Hide();
    }

    /// <summary>Starts the show afresh, whatever the panel is doing.</summary>
    public void OnShowInvoked()
    {
        (timer, stage) = fade ? (0, Stage.SHOWING) : (fadeDuration, Stage.SHOWN);
        if (!fade)
            OnShown();
    }

    protected virtual void OnHidden()
    {
        Refresh();
        Object.Deactivate();
    }

    protected virtual void OnShown() => Refresh();

    protected virtual void Refresh()
    {
        Group.alpha = Progress;
        if (useScale)
            Transform.LocalScale = new(Maths.Lerp(minScale, maxScale, Progress));
    }

    protected override void OnEnable()
    {
        stage = Stage.NONE;
        if (autoShow)
            OnShowInvoked();
    }

    protected override void OnLateFrame()
    {
        if (stage == Stage.SHOWING)
        {
            if (timer >= fadeDuration)
            {
                stage = Stage.SHOWN;
                OnShown();
            }
            timer += Time.Delta;
            Refresh();
        }
        else if (stage == Stage.HIDING)
        {
            if (timer < 0)
            {
                stage = Stage.NONE;
                OnHidden();
            }
            timer -= Time.Delta;
            Refresh();
        }
    }
}
