/*
 * Shows the materials and particles side by side on one sheet, so that a change in shading can be
 * judged at a glance. Draw sets up a row of balls, captures it and adds a portrait of the same
 * template. It then places a row of particle emitters before the balls, lets them run, and
 * captures both rows under four settings of sun, ambient light and fog. The settings are global
 * and are overwritten at each step.
 */
namespace Tallgrass.Tools;

/// <summary>Each kind of material on a ball, at four times of day, and as a portrait; each look of particle.</summary>
public sealed class ShadingSubject : ISubject
{
    /// <summary>
    /// Radius 0.5 around a centre at height 0.5, so the ball rests on the stage's ground. All five
    /// balls share this mesh.
    /// </summary>
    private static readonly Mesh Ball = new MeshBuilder().Ball(new Vector3(0, 0.5f, 0), 0.5f, 32).Build();

    public string Name => "shading";

    public void Draw(Gallery gallery)
    {
        var stage = gallery.NewStage();
        var balls = new Template("Balls", AddBalls);
        using var sheet = gallery.Sheet("shading", columns: 3, 640, 360);
        stage.Show(balls);
        stage.Frame(yaw: 20);
        sheet.Capture("matt, polished, glass, glowing, foliage");
        sheet.Add("portrait", new Portrait("Balls", 640, 360, balls) { SeenFrom = new(0.4f, 0.3f, 1) });

        // Added only after the first capture and the portrait, which are to show the balls alone.
        AddParticles(new SceneObject("Particles") { Transform = { Position = new(0, 0, 1.5f) } });
        gallery.Seconds(3);
        stage.Look(new(0, 1.2f, 6), new(0, 2.6f, 0), fieldOfView: 60);
        (string Name, float Height, uint Light, float Intensity, uint Fog)[] hours =
        [
            ("noon", 55, 0xfff2dc, 1.15f, 0xc9d8e2), ("evening", 14, 0xffd9a8, 1, 0xdccdb8),
            ("dusk", 3, 0xffa868, 0.8f, 0xb99a98), ("night", -155, 0x9db8f0, 0.35f, 0x1c2844),
        ];
        foreach (var hour in hours)
        {
            // The ambient light takes the sun's colour and intensity, so both fade together from
            // 1.15 at noon to 0.35 at night. Everything must be set before the capture at the end
            // of the step.
            stage.Sun.Transform.Angles = new(hour.Height, 25, 0);
            (stage.Sun.color, stage.Sun.intensity) = (Color.Hex(hour.Light), hour.Intensity);
            (RenderSettings.Current.ambientColor, RenderSettings.Current.ambientIntensity) = (stage.Sun.color, hour.Intensity);
            RenderSettings.Current.fogColor = Color.Hex(hour.Fog);
            sheet.Capture(hour.Name);
        }
    }

    private static void AddParticles(SceneObject row)
    {
        foreach (var look in Enum.GetValues<ParticleLook>())
        {
            bool small = look is ParticleLook.Speck or ParticleLook.Glow;
            // Compares by the order in which ParticleLook is declared: Glow and whatever follows
            // it are orange, the rest are dusty brown. Reordering the enum changes the colours.
            var color = Color.Hex(look >= ParticleLook.Glow ? 0xff8a30u : 0x9a8a70);
            // The look's number sets its place: 0, 1, 2 and 3 stand at 3.3, 1.1, -1.1 and -3.3,
            // which is centred on the row. A further look would stand at -5.5 and upset that
            // balance.
            var emitter = row.Child($"{look}", new(3.3f - (int)look * 2.2f, 0, 0)).Add(new ParticleEmitter
            {
                look = look, rate = 20, speed = (1, 3), gravity = small ? 3 : 0, size = small ? (0.05f, 0.1f) : (0.5f, 0.9f),
                stretch = look == ParticleLook.Glow ? 0.1f : 0, colorOverLife = new((0.3f, color), (1, color with { A = 0 })),
            });
            emitter.Transform.Forward = Vector3.Up;
        }
    }

    private static void AddBalls(SceneObject row)
    {
        // Keep this order in step with the caption in Draw, which names the materials one by one.
        Material[] materials =
        [
            new() { Color = Color.Hex(0xa8703c) },
            new() { Color = Color.Hex(0x9c2a22), Gloss = 0.85f },
            new(Shading.Glass) { Color = Color.Hex(0x40606c, 0.35f) },
            new() { Color = Color.Grey, Emission = Color.Hex(0xffb050) },
            new(Shading.Foliage) { Color = Color.Hex(0x4c7a38) },
        ];
        // The balls stand at 2.4, 1.2, 0, -1.2 and -2.4. Being 1 wide, they leave gaps of 0.2.
        foreach (var (i, material) in materials.Index())
            row.Child("Ball", new(2.4f - i * 1.2f, 0, 0)).Add(new MeshRenderer(Ball, material));
    }
}
