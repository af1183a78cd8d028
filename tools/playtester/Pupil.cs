namespace Tallgrass.Tools;

/// <summary>What the playtester knows of the first hunt's lesson: it does as each stage says.</summary>
public sealed class Pupil(Playtester game, Hunter hunter, Driver driver)
{
    private static readonly string[] Tour =
    [
        "tour_begin", "Overlay/garage_guns", "Overlay/Back", "Overlay/garage_cars", "Overlay/Back",
        "Overlay/garage_quests", "Overlay/Back", "Overlay/lesson_start",
    ];

    /// <summary>The stage that is running.</summary>
    public static TutorialStage? Stage => Scene.Find<InGameTutorial>() is { IsActive: true } lesson ? lesson.Current : null;

    /// <summary>The first day's bonus, which is the first thing that a newcomer sees.</summary>
    public void TakeTheBonus()
    {
        game.Hands.Click("Day 1/daily_claim");
        game.Hands.Click("garage_daily dialog/Close");
    }

    /// <summary>Follows the tour of the garage into the lesson.</summary>
    /// <param name="reached">Told of each stop.</param>
    public void TakeTheTour(Action reached)
    {
        foreach (string control in Tour)
        {
            game.Seconds(0.3f);
            reached();
            game.Hands.Click(control);
        }
        game.WaitForScene(Scenes.Hunt);
    }

    /// <summary>Plays the lesson from where it stands to the garage.</summary>
    /// <param name="reached">Told of each stage that has to be done.</param>
    public void Finish(Action<TutorialStage>? reached = null)
    {
        for (game.Seconds(0.4f); Stage is { } stage; game.Seconds(0.4f))
        {
            reached?.Invoke(stage);
            Do(stage);
        }
        game.WaitForScene(Scenes.Garage);
    }

    public void Do(TutorialStage stage)
    {
        switch (stage)
        {
            case TutorialStageGUI { popupUI: { } popup }:
                game.Hands.Click(popup.AllBelow<TutorialButton>().Single().button);
                break;
            case TutorialStagePlayerMove { target: { } target }:
                hunter.TryWalk(() => target.Position, () => !stage.IsActive, 60);
                break;
            case TutorialStageAnimal { kill: true, target: { } quarry }:
                hunter.TryKill(quarry);
                break;
            case TutorialStagePlayerInCar:
                game.Hands.Use(Key.C);
                break;
            case TutorialStageCarMove { target: { } target }:
                driver.TryDrive(target.Position, () => !stage.IsActive, 60);
                break;
            default:
                game.Hands.Use(stage.Name == "Trap" ? Key.T : Key.F);
                break;
        }
        game.WaitUntil(() => !stage.IsActive, $"the stage {stage.Name} to be done");
    }
}
