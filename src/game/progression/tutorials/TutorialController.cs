namespace Tallgrass.Progression;

/// <summary>The tour of the garage: each step explains one button, and pressing that leads to the next step.</summary>
public sealed class TutorialController : TutorialBehaviour
{
    public Stage[] stages = [];

    private int currentStage;

    public override void StartTutorial()
    {
        base.StartTutorial();
        BackButton.IsActive = false;
        Show(0);
    }

    /// <summary>The base calls this at the start, having no stages of its own; the tour ends with its last step.</summary>
    public override void CompleteTutorial() { }

    public void CompleteStage() => GoTo(currentStage + 1);

    /// <summary>Ends the tour, which then counts as seen, though not as seen through.</summary>
    public void Skip()
    {
        if (!IsActive)
            return;
        stages[currentStage].stageUI?.Object.Deactivate();
        currentStage = stages.Length;
        End(seenThrough: false);
    }

    protected override void OnDisable()
    {
        if (IsActive)
            BackButton.IsActive = true;
    }

    private void GoTo(int step)
    {
        if (!IsActive)
            return;
        stages[currentStage].stageUI?.Object.Deactivate();
        Show(step);
    }

    private void Show(int step)
    {
        if ((currentStage = step) >= stages.Length)
        {
            End(seenThrough: true);
            return;
        }
        canvas?.ClearCanvas();
        canvas?.ShowTutorialUI(stages[step].nextStageButton);
        canvas?.overlayTransform?.AllBelow<Button>().ForEach(button => button.onClick.AddListener(CompleteStage));
        stages[step].stageUI?.Object.Activate();
    }

    /// <summary>Only a tour that was seen through to its last step is reported as finished.</summary>
    private void End(bool seenThrough)
    {
        base.CompleteTutorial();
        if (seenThrough)
            Analytics.Send(AnalyticsEvent.FINISH_GARAGE_TUTORIAL);
        canvas?.HideTutorialUI();
        BackButton.IsActive = true;
    }

    /// <summary>One step.</summary>
    /// <param name="nextStageButton">Without one, the scene has to bind <see cref="CompleteStage"/> itself.</param>
    /// <param name="stageUI">The explanation.</param>
    public sealed record Stage(RectTransform? nextStageButton, RectTransform? stageUI);
}
