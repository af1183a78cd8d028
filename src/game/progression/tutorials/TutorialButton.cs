namespace Tallgrass.Progression;

/// <summary>Marks the button on its object as one that completes a stage.</summary>
public sealed class TutorialButton : Component
{
    public Button button => Require<Button>();
}
