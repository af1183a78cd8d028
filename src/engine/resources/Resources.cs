namespace Tallgrass.Engine;

/// <summary>The run's named assets and settings.</summary>
public static class Resources
{
    /// <summary>What the path names, or none if there is no such thing of that type. Each is loaded once.</summary>
    public static T? Load<T>(string path) where T : class => Runtime.Current.Settings.Resources.Load<T>(path);

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Require<T>(string path) where T : class => Runtime.Current.Settings.Resources.Require<T>(path);
}
