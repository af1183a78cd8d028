namespace Tallgrass.Progression;

/// <summary>The garage's side of the hunt's tutorial: it offers it until it has been seen, and sets out for it.</summary>
public sealed class InGameTutorialController : Component
{
    /// <summary>The plain preference key of the tutorial's viewed flag.</summary>
    public string prefsTag = "";

    public int tutorialScene = (int)BrimScene.GAME;

    /// <summary>With whether the offer is to be shown.</summary>
    public readonly BoolEvent onTutorialObjectActive = new();

    public void StartTutorial()
    {
        SceneTransaction.Instance.Put(InGameTutorial.TUTORIAL_TRANSACTION, true);
        SceneLoader.LoadScene(tutorialScene, usePreloader: true, async: true);
    }

    protected override void OnEnable() => onTutorialObjectActive.Raise(Preferences.GetInt(prefsTag) == 0);
}
