/*
 * Keeps values by text key in one store per run. Put overwrites an earlier value, and reading does
 * not consume it: an entry stays until Remove or Clear.
 */
namespace Tallgrass.Foundation;

/// <summary>Values that one scene leaves for the next.</summary>
public sealed class SceneTransaction
{
    private static readonly PerRun<SceneTransaction> Current = new(() => new());

    private readonly Dictionary<string, object?> data = [];

    public static SceneTransaction Instance => Current.Value;

    public void Put(string key, object? value) => data[key] = value;

    /// <summary>A value of another type counts as missing.</summary>
    public T Get<T>(string key, T fallback) => data.GetValueOrDefault(key) is T value ? value : fallback;

    /// <summary>
    /// The typed getters convert nothing: an int 3 read through GetFloat gives the fallback, as
    /// does a stored null.
    /// </summary>
    public int GetInt(string key, int fallback) => Get(key, fallback);

    public string GetString(string key, string fallback) => Get(key, fallback);

    public float GetFloat(string key, float fallback) => Get(key, fallback);

    public bool Remove(string key) => data.Remove(key);

    public void Clear() => data.Clear();
}
