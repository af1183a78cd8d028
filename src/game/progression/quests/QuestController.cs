/*
 * OnEnable picks the quest and listens to the hunt's events only while that quest is incomplete;
 * otherwise it switches its own object off. The event handlers filter what happened and pass a
 * kind of deed to Count, which advances the quest if the kind matches and redraws the panel.
 * Reaching the count only swaps the panels: the reward is paid when CompleteQuest is called.
 */
namespace Tallgrass.Progression;

/// <summary>Counts what the hunt does for the player's quest, shows the progress, and pays once the count is reached.</summary>
public sealed class QuestController : Component
{
    public UIHolder ui = new();

    /// <summary>Tracks <see cref="questId"/> instead of the player's active quest.</summary>
    public bool customQuest;

    public string questId = "";

    private Quests.Quest? activeQuest;

    public void CompleteQuest()
    {
        // The pattern also fails for null, so without a quest nothing is claimed.
        if (activeQuest is not { Completed: false })
            return;
        QuestEnding.Claim(activeQuest);
        Object.Deactivate();
    }

    protected override void OnEnable()
    {
        activeQuest = customQuest ? Quests.Instance?.findById(questId) : Quests.Active;
        bool tracking = activeQuest is { Completed: false };
        ui.main?.SetActive(tracking);
        if (!tracking)
        {
            // Returns before subscribing, so an object without a quest to track never handles a
            // hunt event.
            Object.Deactivate();
            return;
        }
        ShowProgress();
        GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp += GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onTrapActivated += GlobalEvents_onTrapActivated;
        LangManager.onLanguageChanged += Translate;
    }

    protected override void OnDisable()
    {
        // Removing a handler that was never added does nothing in C#, so this also suits an
        // OnEnable that returned early.
        GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;
        GlobalEvents.onAnimalPickedUp -= GlobalEvents_onAnimalPickedUp;
        GlobalEvents.onTrapActivated -= GlobalEvents_onTrapActivated;
        LangManager.onLanguageChanged -= Translate;
    }

    /// <summary>The pause menu can change the language in the middle of a hunt.</summary>
    private void Translate(DeviceLanguage language) => ShowProgress();

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet)
    {
        // A hit that leaves the animal alive is not a kill and is passed over.
        if (animal.IsDead && IsTarget(animal))
            Count(Quests.QuestType.KILL);
    }

    private void GlobalEvents_onAnimalPickedUp(Animal animal)
    {
        if (IsTarget(animal))
            Count(Quests.QuestType.CATCH);
    }

    private void GlobalEvents_onTrapActivated(Trap trap, AttackEntity victim)
    {
        // Matches only an animal victim whose selfAnimal is set and dead.
        if (victim is AnimalAttackEntity { selfAnimal.IsDead: true })
            Count(Quests.QuestType.TRAP_KILL);
    }

    private bool IsTarget(Animal animal) => activeQuest?.targets.Contains(animal.animalType) == true;

    private void Count(Quests.QuestType deed)
    {
        // One deed may raise several events, but a CATCH quest ignores the KILL and advances only
        // on the pickup.
        if (activeQuest?.type != deed)
            return;
        activeQuest.ApplyCount();
        ShowProgress();
    }

    private void ShowProgress()
    {
        if (activeQuest is not { } quest)
            return;
        ui.success?.SetActive(quest.Fulfilled);
        ui.progressUI?.SetActive(!quest.Fulfilled);
        ui.reward?.Value = quest.reward.ToString();
        // Once fulfilled, name and progress are blanked; before that, two of five reads "2 / 5".
        ui.name?.Value = quest.Fulfilled ? "" : quest.Name;
        ui.progress?.Value = quest.Fulfilled ? "" : $"{quest.CompletedCount} / {quest.count}";
    }

    /// <summary>The panel's widgets.</summary>
    public sealed class UIHolder
    {
        public SceneObject? main;

        /// <summary>Holds the button that completes the quest.</summary>
        public SceneObject? success;

        public SceneObject? progressUI;
        public Text? title, name, progress, reward;
    }
}
