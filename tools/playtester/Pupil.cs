namespace Tallgrass.Tools;

/// <summary>What the playtester knows of the first hunt's lesson: it does as each stage says.</summary>
public sealed class Pupil(Playtester game, Hunter hunter, Driver driver)
{
    /// <summary>The stage that is running.</summary>
    public static TutorialStage? Stage => Scene.Find<InGameTutorial>() is { IsActive: true } lesson ? lesson.Current : null;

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
