/*
 * Adds the moving fire and the lamp glows to the lodge, at places that LodgeLighting works out.
 * Declare makes one child for each entry in Names, and the Flicker clip fills its poses in that
 * same order, so the names tie meshes to motion. A StateAnimator then shifts between two speeds of
 * the one clip.
 */
namespace Tallgrass.Content;

/// <summary>The fire in the hearth, and the haloes round the lamps.</summary>
internal static class LodgeFlames
{
    private const int Tongues = 7;

    private static readonly Mesh Tongue = new MeshBuilder()
        .Lathe(Outlines.Of(0.05f, 0, 0.17f, 0.14f, 0.15f, 0.34f, 0.06f, 0.62f, 0, 0.95f), 7)
        .Paint((vertex, _) => Color.Hex(0xffc447).Blend(Color.Hex(0xc2330a), vertex.Position.Y * 1.5f))
        .Build();

    private static readonly string[] Names = [.. Enumerable.Range(0, Tongues).Select(tongue => $"Tongue {tongue}")];

    private static readonly Clip Flicker = new("flicker", 1.6f, loops: true, Names, (t, poses) =>
    {
        for (int i = 0; i < Tongues; i++)
        {
            // Sines of whole multiples of turn end where they began as t goes from 0 to 1, so the
            // loop has no jump. Tongues / 2 is whole division, so the odd count puts tongue 3 at 0
            // and the row from -0.45 to 0.45.
            float turn = t * MathF.Tau, across = (i - Tongues / 2) * 0.15f;
            // Outer tongues sit lower: the middle one is sunk by 0 to 0.24, the end ones by 0.27
            // to 0.51.
            float sunk = 0.12f + MathF.Abs(across) * 0.6f + 0.12f * MathF.Sin(turn * (2 + i % 3) + i * 2);
            poses[i] = new(new(across, -sunk, i % 2 * 0.12f), Quaternion.Euler(0, 0, across * 14 + 7 * MathF.Sin(turn * 3 + i)));
        }
    }, steps: 48);

    public static void Declare(SceneObject lodge)
    {
        Material glow = new(Shading.Glow) { Color = Color.White * 0.75f };
        foreach (var flame in LodgeLighting.Flames)
            lodge.Child("Halo", flame).Add(Halo());

        var fire = lodge.Child("Fire", LodgeLighting.Fire);
        foreach (string name in Names)
            fire.Child(name).Add(new MeshRenderer(Tongue, glow) { castsShadows = false });
        fire.Add(new StateAnimator
        {
            states = [new("calm", Flicker, 0.7f), new("lively", Flicker, 1.3f)],
            transitions =
            [
                new("calm", "lively", 0.5f) { When = animator => animator.GetInt("state") == 1 },
                new("lively", "calm", 0.5f) { When = animator => animator.GetInt("state") == 0 },
            ],
        });
        fire.Add(new RandomIdleAnimationController { maxStates = 2, duration = 3 });
    }

    /// <summary>One particle that never moves or ends, since particles always face the camera.</summary>
    private static ParticleEmitter Halo() => new()
    {
        look = ParticleLook.Glow, burst = 1, life = (1e9f, 1e9f), speed = (0, 0), size = (1.5f, 1.5f),
        colorOverLife = new((0, Color.Hex(0xffb95e, 0.5f))),
    };
}
