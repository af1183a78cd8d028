using Microsoft.Extensions.Time.Testing;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tallgrass.Tests;

/// <summary>
/// The real engine on an empty scene, at 60 frames a second. An error in the log that the test did not take fails it.
/// </summary>
public sealed class TestRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private readonly Runtime runtime;
    private readonly List<string> errors = [];

    /// <param name="adjust">Changes the settings, to hand in resources, scenes or a data folder.</param>
    public TestRun(Func<RunSettings, RunSettings>? adjust = null)
    {
        var settings = new RunSettings { Scenes = [new("Empty", () => { })], Host = Host, Clock = Clock, Seed = 1 };
        runtime = new Runtime(adjust?.Invoke(settings) ?? settings);
        Log.ErrorWritten += errors.Add;
        Log.InfoWritten += Messages.Add;
        Frames(1);
    }

    public HeadlessHost Host { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero));
    public List<string> Messages { get; } = [];

    /// <summary>A run that can load the shipped catalogues, texts and templates.</summary>
    public static TestRun WithContent() => new(settings => settings with { Resources = GameContent.Library });

    /// <summary>The whole shipped game, from its first scene.</summary>
    public static TestRun OfTheGame() => new(settings => settings with { Resources = GameContent.Library, Scenes = Scenes.All });

    public void Frames(int count, float each = FrameTime)
    {
        for (int i = 0; i < count; i++)
            runtime.Frame(each);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Presses a key for one frame and lets go of it for one.</summary>
    public void Press(Key key)
    {
        Input.Send(InputEvent.Key(key, down: true));
        Input.Send(InputEvent.Key(key, down: false));
        Frames(2);
    }

    /// <summary>The errors logged so far, which the test thereby expects.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        runtime.Dispose();
        Log.ErrorWritten -= errors.Add;
        Log.InfoWritten -= Messages.Add;
        Assert.True(errors.Count == 0, string.Join('\n', errors.Distinct()));
    }
}
