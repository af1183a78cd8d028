namespace Tallgrass.Engine;

/// <summary>A picture of a model, which the host takes when it is first shown: studio-lit, framed to fit, on nothing.</summary>
public sealed class Portrait(string name, int width, int height, Func<IEnumerable<PosedMesh>> model)
    : Texture(name, width, height, () => [])
{
    private Task? preparing;

    /// <summary>A picture of what a template makes. The copy that sits for it never wakes.</summary>
    public Portrait(string name, int width, int height, Template sitter) : this(name, width, height, () => MeshesOf(sitter)) { }

    /// <summary>The direction from the model to the viewer.</summary>
    public Vector3 SeenFrom { get; init; } = new(1, 0.3f, 0.7f);

    /// <summary>Makes the model's meshes, on any thread, where that would hold up a frame.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Whether it can be taken without a wait. Asking sets the preparing going.</summary>
    public bool IsReady => Prepare == null || (preparing ??= Task.Run(Prepare)).IsCompleted;

    public IEnumerable<PosedMesh> Model => model();

    private static PosedMesh[] MeshesOf(Template sitter) => Declaration.Build(() =>
    {
        var copy = sitter.Create();
        var meshes = PosedMesh.AllBelow(copy).ToArray();
        copy.DestroyNow();
        return meshes;
    });
}
