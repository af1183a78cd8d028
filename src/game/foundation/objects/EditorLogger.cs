namespace Tallgrass.Foundation;

/// <summary>A listener for scene events that only matter while a scene is being made; the shipped game stays silent.</summary>
public sealed class EditorLogger : Component
{
    public void Log(string log) { }
}
