namespace Tallgrass.Content;

/// <summary>A pair of lamps, given by the right-hand one. With equal sides they are round.</summary>
/// <param name="Facing">1 at the front, -1 at the back.</param>
internal sealed record Lamp(Vector3 Place, float Width, float Height, int Facing = 1)
{
    public void Add(MeshBuilder mesh, Color lens, Color bezel) => mesh.BothSides(() =>
    {
        // Small as they are, lamps make a car's face from any distance.
        if (mesh.IsCoarse)
        {
            mesh.Gleaming(lens).Add(new MeshBuilder().Loft([Ring(1.15f, -0.05f), Ring(1.1f, 0.02f)]).Build());
            return;
        }
        mesh.Gleaming(bezel).Loft([Ring(1.1f, -0.08f), Ring(1.25f, 0), Ring(1.2f, 0.025f), Ring(1, 0.02f)]);
        AddLens(mesh.Gleaming(lens), 0);
    });

    /// <summary>The lenses as they look when lit, to be drawn over the dark ones.</summary>
    public Mesh Lit(Color light)
    {
        var mesh = new MeshBuilder().With(light);
        return mesh.BothSides(() => AddLens(mesh, 0.008f)).Build();
    }

    private void AddLens(MeshBuilder mesh, float proud) =>
        mesh.Loft([Ring(1, 0.02f + proud), Ring(0.8f, 0.04f + proud), Ring(0.35f, 0.052f + proud)]);

    private Vector3[] Ring(float scale, float ahead) => Array.ConvertAll(
        Width == Height ? Outlines.Circle(Width / 2, 14) : Outlines.Rectangle(Width, Height, 0.025f, 2),
        point => Place + new Vector3(point * scale, ahead * Facing));
}
