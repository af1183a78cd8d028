/*
 * Stateless helpers, chiefly thin calls to the preferences and layer masks.
 */
namespace Tallgrass.Foundation;

/// <summary>Small operations that belong nowhere else.</summary>
public static class Utilities
{
    public static void ClearPrefs() => Preferences.DeleteAll();

    public static bool IsMaskContainsLayer(LayerMask mask, int layer) => mask.Contains(layer);

    /// <summary>
    /// Logs an error and returns null whatever the path, so callers need a branch for null.
    /// </summary>
    public static T? GetOrCreateScriptableAsset<T>(string path) where T : class
    {
        Log.Error("Function Utilities.GetOrCreateScriptableAsset<T>(string path) available only in editor");
        return null;
    }
}
