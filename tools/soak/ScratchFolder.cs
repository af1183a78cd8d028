namespace Tallgrass.Tools;

/// <summary>A data folder that is removed afterwards.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tallgrass").FullName;

    public string Profile => System.IO.Path.Combine(Path, Preferences.FileName);

    /// <summary>Opens the profile in a run that has the catalogues but no scene to speak of, and saves it afterwards.</summary>
    public T Visit<T>(Func<T> act)
    {
        using var data = new DataFolder(Path);
        using var run = new Runtime(GameContent.Settings with { Scenes = [new("Empty", () => { })], Data = data });
        return act();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
