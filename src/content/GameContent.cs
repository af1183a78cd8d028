namespace Tallgrass.Content;

/// <summary>All that the game is made of, ready to be run.</summary>
public static class GameContent
{
    /// <summary>The catalogues, tables and texts beside the program, and the assets that they refer to by path.</summary>
    public static ResourceLibrary Library { get; } = Register(new(Path.Combine(AppContext.BaseDirectory, "resources")));

    /// <summary>The shipped game; a host adds its own folder, clock and seed.</summary>
    public static RunSettings Settings => new() { Scenes = Scenes.All, Resources = Library };

    /// <summary>
    /// Jobs that make what the first screens show and no run decides, so that a host can set them going before its window
    /// opens. The scenes' own jobs then find those assets made, or wait for the rest of them.
    /// </summary>
    public static IEnumerable<Action> Ahead() =>
        [.. LoadingScene.Definition.Prepare(), .. Catalogues(), () => Typeface.Of(FontWeight.Regular), .. GarageScene.Ahead()];

    /// <summary>
    /// What the first scenes read from the library, each as the type that they read it as; first the species, which the
    /// garage's mounted heads are made from. The first reading of a type is slow.
    /// </summary>
    private static IEnumerable<Action> Catalogues() =>
    [
        Read<Dictionary<string, SpeciesTraits>>(Wildlife.TraitsPath),
        Read<AdsSettingsV2>(AdsSettingsV2.RESOURCE_NAME), Read<Addresses>(nameof(Addresses)),
        Read<GamesCatalogue>(GamesService.CataloguePath), Read<ColorableGraphicSettings>(ColorableGraphicSettings.Path),
        Read<LocalizationSettings>(LocalizationSettings.SETTINGS_FILENAME), Read<string>(LocalizationSettings.TEXTS_FILENAME),
        Read<HuntingGunsSettings>(HuntingGunsSettings.Path), Read<GarageSettings>(GarageSettings.Path),
        Read<CarsSettings>(CarsSettings.Path), Read<Quests>(Quests.Path),
    ];

    private static Action Read<T>(string path) where T : class => () => Library.Load<T>(path);

    private static ResourceLibrary Register(ResourceLibrary library)
    {
        GunAssets.Register(library);
        Vehicles.Register(library);
        Wildlife.Register(library);
        return library;
    }
}
