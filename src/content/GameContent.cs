namespace Tallgrass.Content;

/// <summary>All that the game is made of, ready to be run.</summary>
public static class GameContent
{
    /// <summary>The catalogues, tables and texts beside the program, and the assets that they refer to by path.</summary>
    public static ResourceLibrary Library { get; } = Register(new(Path.Combine(AppContext.BaseDirectory, "resources")));

    /// <summary>The shipped game; a host adds its own folder, clock and seed.</summary>
    public static RunSettings Settings => new() { Scenes = Scenes.All, Resources = Library };

    private static ResourceLibrary Register(ResourceLibrary library)
    {
        GunAssets.Register(library);
        Vehicles.Register(library);
        Wildlife.Register(library);
        return library;
    }
}
