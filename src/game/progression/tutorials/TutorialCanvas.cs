namespace Tallgrass.Progression;

/// <summary>The overlay that dims the screen, with working copies of the elements that a tutorial points out.</summary>
public sealed class TutorialCanvas : SingletoneBehaviour<TutorialCanvas>
{
    public GUIGroup? overlay;

    /// <summary>With each new copy, for the scene to decorate.</summary>
    public readonly SceneEvent<RectTransform> onCopied = new();

    private readonly List<(RectTransform Original, RectTransform Copy)> shown = [];

    public Transform? overlayTransform => overlay?.Transform;

    /// <summary>With none, it only dims the screen.</summary>
    public void ShowTutorialUI(RectTransform? element) => ShowTutorialUI(element == null ? [] : [element.Object]);

    public void ShowTutorialUI(IEnumerable<SceneObject> elements)
    {
        overlay?.KeepShown();
        foreach (var element in elements)
        {
            var copy = (RectTransform)ObjectCopy.Of(element, overlayTransform).Transform;
            copy.sizing = new() { floats = true };
            shown.Add(((RectTransform)element.Transform, copy));
            onCopied.Raise(copy);
        }
    }

    public void HideTutorialUI()
    {
        ClearCanvas();
        overlay?.Hide();
    }

    public void ClearCanvas()
    {
        foreach (var (_, copy) in shown)
        {
            // It lasts to the end of the frame, and the next step must not take it for one of its own.
            copy.Object.Deactivate();
            copy.Object.Destroy();
        }
        shown.Clear();
    }

    /// <summary>Keeps each copy over its original, which a new window size or language may move.</summary>
    protected override void OnGuiPass()
    {
        if (shown.Count > 0)
            Canvas.LayOut();
        foreach (var (original, copy) in shown)
            (copy.Size, copy.Position) = (original.Size, original.Position);
    }
}
