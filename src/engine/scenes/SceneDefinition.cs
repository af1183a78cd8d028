namespace Tallgrass.Engine;

/// <summary>A scene of the build.</summary>
/// <param name="Declare">Makes the scene's objects, none of which wakes before it returns.</param>
public sealed record SceneDefinition(string Name, Action Declare)
{
    /// <summary>
    /// Asked on the main thread when a load begins: the jobs that make the scene's assets. They run in parallel on other
    /// threads, so they touch no object, preference, <see cref="Rng"/> or <see cref="Flair"/>.
    /// </summary>
    public Func<IEnumerable<Action>> Prepare { get; init; } = () => [];
}
