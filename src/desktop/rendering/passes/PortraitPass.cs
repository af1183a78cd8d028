namespace Tallgrass.Desktop;

/// <summary>Frames a portrait's model and draws it in studio light.</summary>
internal sealed class PortraitPass(Gpu gpu, SurfacePass surfaces)
{
    /// <summary>A long lens, which keeps a model's proportions.</summary>
    private const float Spread = 0.16f;

    private const float Filled = 0.93f;

    /// <param name="begin">Binds the picture to draw into, of the portrait's proportions.</param>
    public void Draw(Portrait portrait, Action begin)
    {
        PosedMesh[] model = [.. portrait.Model];
        var spread = new Vector2(portrait.Width, portrait.Height) * Spread / Math.Max(portrait.Width, portrait.Height);
        var (eye, rotation) = Viewpoint.Framing(model.SelectMany(part => part.Points), portrait.SeenFrom, spread * Filled);

        var list = new DrawList();
        foreach (var part in model)
        {
            float distance = Vector3.Transform(part.Mesh.Bounds.Centre, part.Pose).DistanceTo(eye);
            list.Add(part.Mesh, part.Materials, part.Pose, part.Bones, distance);
        }
        list.Sort();

        ViewUniforms uniforms = default;
        new View(eye, rotation, spread, Near: 0.2f, Far: 200).WriteTo(ref uniforms);
        Lighting.OfStudio(ref uniforms, rotation);
        begin();
        gpu.SetView(uniforms);
        surfaces.Clear(Color.Clear);
        foreach (var stage in Enum.GetValues<DrawStage>())
            surfaces.Draw(list, stage);
    }
}
