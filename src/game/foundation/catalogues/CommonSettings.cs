/*
 * Builds catalogue paths from a bare name: "Cars" gives Hunting/Cars for loading and
 * Assets/Resources/Hunting/Cars.asset for the asset.
 */
namespace Tallgrass.Foundation;

/// <summary>Where the catalogues are kept.</summary>
public static class CommonSettings
{
    public const string FOLDER_NAME = "Hunting";
    public const string FOLDER_PATH = "Assets/Resources/Hunting";

    public static string GenerateResourcePath(string name) => $"{FOLDER_NAME}/{name}";

    public static string GenerateAssetPath(string name) => $"{FOLDER_PATH}/{name}.asset";
}
