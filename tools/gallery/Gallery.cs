using Microsoft.Extensions.Time.Testing;

namespace Tallgrass.Tools;

/// <summary>A real window and the real engine, for a subject to set scenes in and take pictures of.</summary>
public sealed class Gallery : IDisposable
{
    private const float FrameTime = 1f / 60;

    private readonly string folder, only;
    private Runtime? run;

    public Gallery(string folder, Quality quality, string only)
    {
        (this.folder, this.only) = (folder, only);
        Window = new(1280, 720, quality) { LanguageCode = "en" };
        Directory.CreateDirectory(folder);
        Log.ErrorWritten += Complain;
    }

    public GameWindow Window { get; }

    /// <summary>What the next run speaks from its first frame.</summary>
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    /// <summary>How many errors the runs have logged.</summary>
    public int Errors { get; private set; }

    /// <summary>Whether an entry was asked for. A subject with many skips the others.</summary>
    public bool Wants(string entry) => entry.Contains(only, StringComparison.OrdinalIgnoreCase);

    public string PathOf(string file) => Path.Combine(folder, file);

    /// <summary>Starts a new run of the shipped game, with an empty profile, and plays its first frame.</summary>
    public void Run(Func<RunSettings, RunSettings> adjust)
    {
        run?.Dispose();
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 5, 1, 9, 0, 0, TimeSpan.Zero));
        var settings = adjust(GameContent.Settings with { Host = Window, Clock = clock, Seed = 1 });
        var (first, language) = (settings.Scenes[0], Language);
        run = new(settings with
        {
            Scenes = [first with { Declare = () => { LangManager.CurrentLanguage = language; first.Declare(); } }, .. settings.Scenes.Skip(1)],
        });
        Frames(1);
    }

    /// <summary>Starts a new run whose first scene is this one.</summary>
    public void Run(SceneDefinition scene) => Run(settings => settings with { Scenes = [scene, .. settings.Scenes.Skip(1)] });

    public void Run(Action declare) => Run(new SceneDefinition("Gallery", declare));

    /// <summary>Starts a new run on an empty, sunlit stage.</summary>
    public Stage NewStage()
    {
        Run(() => { });
        return new();
    }

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            run?.Frame(FrameTime);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    /// <summary>Resizes the window and plays a frame, which lays the interface out for the new size before anything else.</summary>
    public void Resize(int width, int height)
    {
        Window.Resize(width, height);
        Frames(ResizeFrames);
    }

    public const int ResizeFrames = 1;

    /// <summary>Saves what the window shows as a picture of its own.</summary>
    public void Save(string name)
    {
        Window.SavePng(PathOf($"{name}.png"));
        Console.WriteLine($"{PathOf($"{name}.png")}: {Window.Triangles} triangles, {Window.DrawCalls} draw calls");
    }

    /// <summary>Begins a sheet, which is saved when disposed, and makes the window the size of one of its cells.</summary>
    public ContactSheet Sheet(string name, int columns = 4, int cellWidth = 480, int cellHeight = 320)
    {
        Resize(cellWidth, cellHeight);
        return new(Window, PathOf($"{name}.png"), columns, new(cellWidth, cellHeight));
    }

    public void Dispose()
    {
        run?.Dispose();
        Log.ErrorWritten -= Complain;
        Window.Dispose();
    }

    private void Complain(string error)
    {
        if (++Errors <= 10)
            Console.Error.WriteLine(error);
    }
}
