namespace Tallgrass.Progression;

/// <summary>Highlights and explains a piece of the interface, until a <see cref="TutorialButton"/> is pressed.</summary>
public sealed class TutorialStageGUI : TutorialStage
{
    public RectTransform? highlightUI;
    public RectTransform? popupUI;
    public bool hideCanvasOnComplete;

    /// <summary>The completing buttons are in the popup; otherwise they are in the highlighted element.</summary>
    public bool completeButtonInPopup;

    /// <summary>The highlighted copy is only to be looked at.</summary>
    public bool disablePopupButtons;

    private List<TutorialButton> completing = [];

    public override void Activate()
    {
        base.Activate();
        highlightUI?.Object.Activate();
        tutorial?.canvas?.ShowTutorialUI(highlightUI);
        popupUI?.Object.Activate();

        var overlay = tutorial?.canvas?.overlayTransform;
        completing = (completeButtonInPopup ? popupUI : overlay)?.AllBelow<TutorialButton>(includeInactive: true) ?? [];
        completing.ForEach(marked => marked.button.onClick.AddListener(Complete));
        if (disablePopupButtons)
            overlay?.AllBelow<Button>(includeInactive: true).ForEach(button => button.interactable = false);
    }

    public override void Complete()
    {
        if (!IsActive)
            return;
        completing.ForEach(marked => marked.IfAlive()?.button.onClick.RemoveListener(Complete));
        if (hideCanvasOnComplete)
            tutorial?.canvas?.HideTutorialUI();
        else
            tutorial?.canvas?.ClearCanvas();
        popupUI?.Object.Deactivate();
        base.Complete();
    }
}
