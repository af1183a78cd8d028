namespace Tallgrass.Content;

/// <summary>A tree, bush, rock or other thing that is strewn over the land.</summary>
public sealed class PlantKind
{
    private readonly Lazy<DetailLevel[]>[] variants;

    /// <param name="make">Makes a model from a seed, at a level of detail: 0 is the finest.</param>
    /// <param name="reach">Up to how many metres away each level serves.</param>
    public PlantKind(int variants, Func<int, int, Mesh> make, params float[] reach) =>
        this.variants = [.. Enumerable.Range(1, variants).Select(seed => new Lazy<DetailLevel[]>(() => Make(seed, make, reach)))];

    /// <summary>
    /// The first level that is drawn as pictures of the model, taken at load time; the levels from it on are never made.
    /// Zero for none.
    /// </summary>
    public int PicturedFrom { get; init; }

    public int Variants => variants.Length;

    /// <summary>The radius of the land that it shades.</summary>
    public float Spread { get; init; }

    /// <summary>The radius and height of what is in a walker's way; zero if they walk through.</summary>
    public (float Radius, float Height) Obstacle { get; init; }

    /// <summary>The same for one that lies along its x axis: its radius, and how far it reaches each way.</summary>
    public (float Radius, float Reach) Lying { get; init; }

    /// <summary>Neither bends in the wind nor lets light through.</summary>
    public bool IsRigid { get; init; }

    /// <summary>Small and plentiful, so that a slow machine may leave some out.</summary>
    public bool IsGroundCover { get; init; }

    /// <summary>Lies on the water, not on its bed.</summary>
    public bool Floats { get; init; }

    /// <summary>Seen from so far away that it also has to grow beyond the map.</summary>
    public bool IsTree => Spread >= 2.5f;

    public DetailLevel[] Levels(int variant) => variants[variant].Value;

    public void Prepare() => Parallel.ForEach(variants, variant => _ = variant.Value);

    private DetailLevel[] Make(int seed, Func<int, int, Mesh> make, float[] reach)
    {
        int meshes = PicturedFrom > 0 ? PicturedFrom : reach.Length;
        var levels = reach.Take(meshes).Select((upTo, detail) => new DetailLevel(make(seed, detail), upTo)).ToList();
        if (meshes < reach.Length)
        {
            // Of the level that they take over from, so that nothing changes while the one dissolves into the other.
            var pictures = Impostor.Of($"Plant {seed}", levels[meshes - 1].Mesh, Greenery.Texture, reach[^1]);
            _ = pictures.Materials![0].Texture!.Pixels;
            levels.Add(pictures);
        }
        return [.. levels];
    }
}
