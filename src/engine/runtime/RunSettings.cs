namespace Tallgrass.Engine;

/// <summary>Everything that a run is handed from outside. The same settings and the same input repeat a run exactly.</summary>
public sealed record RunSettings
{
    /// <summary>By build index; the first one opens the run.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    public ResourceLibrary Resources { get; init; } = new();

    /// <summary>Where the profile is kept; with none, it lasts as long as the run.</summary>
    public DataFolder? Data { get; init; }

    /// <summary>What a speaker pulls from; with none, sounds take their time but are never made.</summary>
    public Mixer? Mixer { get; init; }

    public IHost Host { get; init; } = new HeadlessHost();
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>
    /// Frames go on while a scene's assets are made. Off, the frame waits, and every load takes the same number of frames.
    /// </summary>
    public bool LoadInBackground { get; init; }
}
