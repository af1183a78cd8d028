/*
 * Ties each scene index to its definition.
 */
namespace Tallgrass.Content;

/// <summary>The scenes of the build, by index.</summary>
public static class Scenes
{
    public const int Start = 0;
    public const int Garage = 1;
    public const int Hunt = 2;
    public const int Loading = 3;

    /// <summary>
    /// Order must match the constants above. The hunt's lambdas ask Outing at each call, so a
    /// ground chosen later still decides between range and hunt.
    /// </summary>
    public static readonly SceneDefinition[] All =
    [
        StartScene.Definition,
        GarageScene.Definition,
        new("Hunt", () => Outing.Declare()) { Prepare = () => Outing.Prepare() },
        LoadingScene.Definition,
    ];

    private static SceneDefinition Outing => Ground.Chosen.Id == Ground.Range ? RangeScene.Definition : HuntScene.Definition;
}
