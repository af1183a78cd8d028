using Microsoft.Extensions.Time.Testing;

namespace Tallgrass.Tools;

/// <summary>
/// Plays the shipped game. It may read anything, but acts only through keys, the mouse and fingers. An error in the log, or
/// something waited for in vain, ends the journey with a <see cref="JourneyFailure"/>.
/// </summary>
public sealed class Playtester : IDisposable
{
    /// <summary>In a window, one frame in so many is drawn: enough to keep the renderer honest without waiting for it.</summary>
    private const int DrawnEvery = 90;

    private readonly PlaytestOptions options;
    private readonly string folder;
    private readonly List<string> errors = [];
    private DataFolder? data;
    private Runtime? run;
    private int steps;

    public Playtester(PlaytestOptions options)
    {
        this.options = options;
        folder = options.DataFolder ?? Directory.CreateTempSubdirectory("tallgrass").FullName;
        Host = options.Window ?? (IHost)new HeadlessHost();
        Hands = new(this);
        Log.ErrorWritten += Note;
    }

    public IHost Host { get; }

    /// <summary>Where the player's files are kept.</summary>
    public string Folder => folder;
    public Hands Hands { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero));
    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>Takes the place of the plain way to play a frame, for whoever wants to time or watch each one.</summary>
    public Action<Runtime>? PlayFrame { get; set; }

    /// <summary>Starts the program, closing it first if it runs, and waits for the garage.</summary>
    /// <param name="prepareProfile">Writes to the profile before the first scene.</param>
    public void Launch(Action? prepareProfile = null)
    {
        Close();
        data = new(folder);
        run = new(GameContent.Settings with { Host = Host, Data = data, Clock = Clock, Seed = options.Seed });
        prepareProfile?.Invoke();
        WaitForScene(Scenes.Garage);
    }

    public void Close()
    {
        run?.Dispose();
        data?.Dispose();
        (run, data) = (null, null);
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count && run != null; i++)
        {
            if (PlayFrame != null)
                PlayFrame(run);
            else
                run.Frame(FrameTime);
            if (PlayFrame == null && Time.Frame % DrawnEvery == 0)
                options.Window?.Draw();
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            if (errors.Count > 0)
                throw Failure($"the log has errors:\n{string.Join('\n', errors.Distinct().Take(5))}");
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Plays until something holds; false if it does not in time.</summary>
    /// <param name="meanwhile">Done before each frame.</param>
    public bool TryUntil(Func<bool> holds, float seconds, Action? meanwhile = null)
    {
        for (float end = Time.RealNow + seconds; !holds(); Frames(1))
        {
            if (Time.RealNow > end)
                return false;
            meanwhile?.Invoke();
        }
        return true;
    }

    public void WaitUntil(Func<bool> holds, string what, float seconds = 5, Action? meanwhile = null) =>
        Expect(TryUntil(holds, seconds, meanwhile), $"{what} within {seconds} s");

    public void WaitForScene(int index)
    {
        WaitUntil(() => Scene.Index == index && Scene.Loading == null, $"scene {index}", 15);
        Seconds(0.3f);
    }

    public void Expect(bool holds, string what)
    {
        if (!holds)
            throw Failure($"expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, string what) =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Marks a step that was reached, with a picture of it.</summary>
    public void Step(string name)
    {
        options.Narrate?.Invoke($"{Time.Now,7:0.0} s  {name}");
        if (options is not { Window: { } window, PictureFolder: { } pictures } || run == null)
            return;
        Directory.CreateDirectory(pictures);
        window.SavePng(Path.Combine(pictures, $"{++steps:00}-{name.Replace(' ', '-')}.png"));
    }

    /// <summary>Tells of something that was measured.</summary>
    public void Say(string finding) => options.Narrate?.Invoke(finding);

    public JourneyFailure Failure(string message)
    {
        Step("failed");
        return new(message);
    }

    public void Dispose()
    {
        Close();
        Log.ErrorWritten -= Note;
        if (options.DataFolder == null)
            Directory.Delete(folder, recursive: true);
    }

    private void Note(string error)
    {
        if (!options.ExpectedErrors.Any(error.StartsWith))
            errors.Add(error);
    }
}
