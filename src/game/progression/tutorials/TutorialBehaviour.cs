/*
 * Walks through the stages found below its object and stores a viewed flag in the preferences.
 * StartTutorial enters the first stage; each stage's completion then goes through Advance to
 * Enter, until no stage is left and CompleteTutorial sets the flag. OnCreate must have collected
 * the stages before the start.
 */
namespace Tallgrass.Progression;

/// <summary>Runs the stages below it one after the other, and remembers that the player has seen them.</summary>
public class TutorialBehaviour : Component
{
    public const int STAGE_UNDEFINED = -1;

    public StageEvents events = new();

    /// <summary>The plain preference key of the viewed flag.</summary>
    public string prefsTag = "tutorial";

    public bool logStates;
    public bool runOnStart;

    /// <summary>It waits for the tutorial whose flag is <see cref="dependedTutorialId"/>, in whatever scene.</summary>
    public bool depended;

    public string dependedTutorialId = "";

    /// <summary>It waits for <see cref="previous"/>.</summary>
    public bool hyerarhycal;

    public TutorialBehaviour? previous;

    private TutorialStage[] tutorialStages = [];
    private int currentStageIndex = STAGE_UNDEFINED;

    public bool IsActive { get; private set; }
    public TutorialCanvas? canvas { get; private set; }
    public int StagesCount => tutorialStages.Length;
    /// <summary>
    /// Null before the start, when the index is -1. After the last stage it keeps returning that
    /// stage, as completion doesn't reset the index.
    /// </summary>
    public TutorialStage? Current => tutorialStages.ElementAtOrDefault(currentStageIndex);

    public bool IsViewed
    {
        get => IsTutorialViewed(prefsTag);
        set => Preferences.SetInt(prefsTag, value ? 1 : 0);
    }

    public bool NeedToStart =>
        !IsViewed && (!hyerarhycal || previous?.IsViewed == true) && (!depended || IsTutorialViewed(dependedTutorialId));

    public static bool IsTutorialViewed(string id) => Preferences.GetInt(id) == 1;

    public void StartIfNeed()
    {
        if (NeedToStart && !IsActive)
            StartTutorial();
    }

    public virtual void StartTutorial()
    {
        // Set before the first stage is entered, because without stages Enter calls
        // CompleteTutorial at once.
        IsActive = true;
        events.activate.Raise();
        Enter(0);
    }

    public virtual void CompleteTutorial()
    {
        (IsActive, IsViewed) = (false, true);
        events.complete.Raise();
    }

    protected override void OnCreate()
    {
        canvas = Scene.Find<TutorialCanvas>();
        tutorialStages = [.. AllBelow<TutorialStage>()];
        events.init.Raise();
    }

    protected override void OnStart()
    {
        if (runOnStart)
            StartIfNeed();
    }

    private void Enter(int index)
    {
        if (index >= StagesCount)
        {
            CompleteTutorial();
            return;
        }
        var stage = tutorialStages[currentStageIndex = index];
        // Subscribed before activation, so a stage that completes while it is being activated
        // still leads on.
        stage.onComplete += Advance;
        stage.Activate();
    }

    private void Advance()
    {
        // Done while the index still points at the finished stage, so that raising its event again
        // can't skip the next one.
        Current?.onComplete -= Advance;
        Enter(currentStageIndex + 1);
    }
}
