namespace Tallgrass.Progression;

/// <summary>
/// The tutorial of the first hunt. It swaps the ground's own life for its targets, keeps ads, quests and achievements out of
/// the way, lends a trap and cartridges, and in the end pays and goes home.
/// </summary>
public sealed class InGameTutorial : TutorialBehaviour
{
    public const string TUTORIAL_TRANSACTION = ControlSettings.TutorialTransaction;

    public SceneObject? mainObjects;
    public SceneObject? tutorialObjects;
    public int moneyReward = 1000;
    public int loadSceneOnComplete = (int)BrimScene.GARAGE;

    private FPSInputController? fpsController;
    private QuestController? questUIController;
    private PlayGamesAchievements? achievements;

    /// <summary>The hunt that is loading was launched as the tutorial.</summary>
    public static bool IsLaunched => SceneTransaction.Instance.Get(TUTORIAL_TRANSACTION, false);

    public override void StartTutorial()
    {
        SwapContent(teaching: true);
        Analytics.Send(AnalyticsEvent.START_GAME_TUTORIAL);
        GlobalEvents.onTrapActivated += GlobalEvents_onTrapActivated;
        AdsShower.Instance?.Enabled = false;
        fpsController?.gunHanddle?.CurrentGun?.infinityPack = true;
        PlayerInfo.LentTraps = 1;
        Scene.Find<FPSCanvas>()?.UpdateTrapsUI();
        SetCounting(false);
        base.StartTutorial();
    }

    public override void CompleteTutorial()
    {
        base.CompleteTutorial();
        PlayGamesInstance.Instance.IfAlive()?.UnlockAchievement(GamesIds.Tutorial);
        Analytics.Send(AnalyticsEvent.FINISH_GAME_TUTORIAL);
        LetGo();
        Scene.Find<PlayerMoney>()?.AddMoney(moneyReward);
        SetCounting(true);
        SceneLoader.LoadScene(loadSceneOnComplete, usePreloader: true, async: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        fpsController = Scene.Find<FPSInputController>();
        questUIController = Scene.Find<QuestController>();
        achievements = Scene.Find<PlayGamesAchievements>();
        SwapContent(teaching: false);
    }

    /// <summary>A launched tutorial runs even if it was seen before.</summary>
    protected override void OnStart()
    {
        if (!runOnStart || !IsLaunched)
            return;
        SceneTransaction.Instance.Remove(TUTORIAL_TRANSACTION);
        StartTutorial();
    }

    protected override void OnDisable() => LetGo();

    private void SwapContent(bool teaching)
    {
        mainObjects?.SetActive(!teaching);
        tutorialObjects?.SetActive(teaching);
    }

    private void SetCounting(bool counting)
    {
        questUIController?.Object.SetActive(counting);
        achievements?.Enabled = counting;
    }

    /// <summary>Undoes all that would outlast the scene.</summary>
    private void LetGo()
    {
        PlayerInfo.LentTraps = null;
        GlobalEvents.onTrapActivated -= GlobalEvents_onTrapActivated;
    }

    /// <summary>The stage's marker is to be the only one on the screen.</summary>
    private void GlobalEvents_onTrapActivated(Trap trap, AttackEntity victim)
    {
        var marker = trap.Get<TrapCameraTarget>();
        Log.Info($"Trap activated {trap.Name} - target {marker}");
        marker?.Destroy();
    }
}
