using static Tallgrass.Content.GuideCards;

namespace Tallgrass.Content;

/// <summary>Adds stages to a tutorial in a hunt, in the order of the calls, each with the card that goes with it.</summary>
internal sealed class LessonScript(SceneObject tutorial, HuntScreens hud, int errands)
{
    private readonly RectTransform popups = Overlay(HuntOrder.Guide, out _);
    private int errand;

    /// <summary>Which side of the car's door an errand is done on.</summary>
    public enum Place { Anywhere, OnFoot, AtWheel }

    /// <param name="goal">Lets a player through who has got there by another way.</param>
    public T Stage<T>(string name, T stage, StageGoal.State? goal = null, Animal? animal = null) where T : TutorialStage
    {
        tutorial.Child(name).Add(stage);
        if (goal is { } state)
            stage.Object.Add(new StageGoal { state = state, animal = animal });
        return stage;
    }

    /// <summary>Shows an errand's card, and rings its control, from the first of its stages to the last.</summary>
    public void Assign(
        string id, Sprite icon, Place place, RectTransform control, ControlHints hints, params TutorialStage[] stages)
    {
        var card = Errand(id, icon, Dots(++errand, errands), [.. hints.Lines, Reminder(place)]);
        hud.Shared.Notices.Holding(card.WhileActive(Ring(control).Inactive().Object.SetActive));
        stages[0].events.activate.Bind(card.Object.Activate);
        stages[^1].events.complete.Bind(card.Object.Deactivate);
    }

    /// <summary>Holds the hunter and the car still while a popup is read.</summary>
    public TutorialStageGUI Explain(RectTransform popup, RectTransform? highlight = null)
    {
        popups.Holding(popup);
        return Stage(popup.Object.Name, new TutorialStageGUI
        {
            highlightUI = highlight, popupUI = popup, completeButtonInPopup = true, hideCanvasOnComplete = true,
            stopPlayer = true, stopCar = true, events = { activate = { hud.PutAwayPanels } },
        });
    }

    /// <summary>A line that shows only to a player on the wrong side of the door.</summary>
    private RectTransform? Reminder(Place place)
    {
        if (place == Place.Anywhere)
            return null;
        bool driving = place == Place.AtWheel;
        var line = Row(Label(driving ? "lesson_get_in" : "lesson_get_out").FontSize(14).In(Ink.Accent), KeyCap(Key.C));
        hud.Driving.Root.WhileActive(atWheel => line.hidden = atWheel == driving);
        return line;
    }
}
