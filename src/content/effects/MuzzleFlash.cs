namespace Tallgrass.Content;

/// <summary>Fire, light and smoke at the muzzle. It plays each time that it is activated, and then deactivates itself.</summary>
internal static class MuzzleFlash
{
    private static readonly Mesh Flame = Petals();
    private static readonly Material Fire = new(Shading.Glow);

    public static Template Of(float size) => new("Muzzle flash", effect =>
    {
        var flame = effect.Child("Flame");
        flame.Transform.LocalScale = new(size);
        flame.Add(new MeshRenderer(Flame, Fire) { castsShadows = false });
        flame.Add(new Light { color = Color.Hex(0xffb866), intensity = 1.6f * size, range = 7 });
        flame.Add(new TimedObjectDisabler { time = 0.045f });

        effect.Add(new ObjectEvents { onEnabled = { flame.Activate, () => flame.Transform.Rotate(new(0, 0, 137)) } });
        effect.Add(new TimedObjectDisabler { time = 1 });
        effect.SetLayerBelow(Layers.HeldGun);
    });

    /// <summary>Tongues that are white at the heart and fade to nothing at their edges.</summary>
    private static Mesh Petals()
    {
        var flame = new MeshBuilder();
        var random = new Random(4);
        for (int i = 0; i < 9; i++)
        {
            Tongue(Quaternion.Euler(0, 0, i * 40 + random.Range(-12, 12)) * Quaternion.Euler(-random.Range(48, 72), 0, 0), random.Range(0.09f, 0.19f));
            if (i < 3)
                Tongue(Quaternion.Euler(0, 0, i * 60), 0.36f);
        }
        return flame.Build();

        void Tongue(Quaternion direction, float length)
        {
            int first = flame.VertexCount;
            using (flame.At(Vector3.Zero, direction))
                flame.BothSides(() => flame.Sheet(4, 6, Point).Sheet(4, 6, (u, v) => Point(1 - u, v)));
            flame.Paint((vertex, _) =>
            {
                var at = direction.Inverted * vertex.Position / length;
                float heat = (1 - at.Z) * (1 - MathF.Abs(at.X) / MathF.Max(HalfWidth(at.Z), 1e-3f));
                return Color.Hex(0xff6a14, 0).Blend(Color.Hex(0xffd98c, 0.55f), heat * 1.3f);
            }, first);

            Vector3 Point(float u, float v) => new Vector3(u * HalfWidth(v), 0, v) * length;
        }

        static float HalfWidth(float along) => 0.24f * MathF.Sin(MathF.Pow(Maths.Clamp01(along), 0.6f) * MathF.PI);
    }
}
