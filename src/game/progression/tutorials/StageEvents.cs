namespace Tallgrass.Progression;

/// <summary>What a scene can bind to a tutorial or to one of its stages.</summary>
public sealed class StageEvents
{
    /// <summary>It has woken.</summary>
    public readonly SceneEvent init = new();

    public readonly SceneEvent activate = new();
    public readonly SceneEvent complete = new();
}
