namespace Tallgrass.Content;

/// <summary>The practice ground, which takes the place of a hunt. It declares nothing that pays or counts.</summary>
public static class RangeScene
{
    /// <summary>The middle of the firing line. All shooting is to the north.</summary>
    internal static readonly Vector2 Line = new(500, 436);

    public static SceneDefinition Definition { get; } = new("Range", Declare) { Prepare = Prepare };

    private static IEnumerable<Action> Prepare() =>
    [
        .. Ground.Load(Ground.Range).Prepare(), .. Wildlife.Prepare(Pens.Species), .. GunAssets.PrepareHeld(PracticeRifle.Listed),
        .. Sounds.PrepareHunt(), .. Sounds.PrepareVoices(Pens.Species), FiringLine.Prepare,
    ];

    private static void Declare()
    {
        var ground = Ground.Load(Ground.Range);
        LayerMeetings.Apply();
        ground.Declare();

        var player = new WalkerRig(ground.PointAt(Line + new Vector2(0.8f, -8)), heading: 0);
        var rifle = new PracticeRifle(player);
        var film = new SceneObject("Action camera").Add<ActionCamera>();
        film.Object.Add(new Camera { near = 0.08f, layers = Layers.World, Enabled = false });
        var hud = new RangeHud(player, rifle, film, Soundscapes.Hunt(ground.Id));

        var range = new SceneObject("Range") { Layer = Layers.Scenery };
        FiringLine.Declare(range.Child("Firing line", ground.PointAt(Line)), rifle.Gun, hud.ShowSlowMotion);
        Butts.Declare(range, ground);
        Pens.Declare(range, ground);
    }
}
