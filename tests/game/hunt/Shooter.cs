namespace Tallgrass.Tests;

/// <summary>The shipped player on level ground, facing +Z, with one of the shipped guns and a trigger finger.</summary>
internal sealed class Shooter : IDisposable
{
    public Shooter(string gun = "woodsman", Action<HuntingGunsSettings.GunState>? prepare = null)
    {
        PlayerInfo.CurrentGun = gun;
        if (HuntingGunsSettings.Required.FindById(gun) is { } state)
            prepare?.Invoke(state);
        (Player, Scope) = Declaration.Build(() =>
        {
            LayerMeetings.Apply();
            Labels.Languages();
            new SceneObject("Hub").Add<GlobalEvents>();
            Block(new(0, -1, 0), new(4000, 2, 4000), Layers.Ground);
            var scope = new SceneObject("Scope", null, new RectTransform()).Add<Scope>();
            scope.distanceText = scope.Object.Add<Text>();
            var player = PlayerRig.Declare(Vector3.Zero, heading: 0);
            player.Attach(scope);
            return (player, scope);
        });
        GlobalEvents.onBulletDrop += NoteMiss;
        Run.Seconds(2.1f);
    }

    public TestRun Run { get; } = TestRun.WithContent();
    public PlayerRig Player { get; }
    public Scope Scope { get; }
    public GunV2 Gun => Scene.Require<GunV2>();
    public List<(Vector3 Point, int Damage)> Misses { get; } = [];

    /// <summary>Degrees to the right and upward.</summary>
    public Vector2 Looking => new(Maths.Turn(0, Player.View.Transform.Angles.Y), -Maths.Turn(0, Player.View.Transform.Angles.X));

    public static BoxCollider Block(Vector3 centre, Vector3 size, int layer = Layers.Scenery, bool isTrigger = false) =>
        new SceneObject("Block") { Layer = layer }.Add(new BoxCollider { centre = centre, size = size, isTrigger = isTrigger });

    /// <summary>Stands a wide, thin wall across the line of fire.</summary>
    public static BoxCollider Wall(float distance, int layer = Layers.Scenery, bool isTrigger = false) =>
        Block(new(0, 0, distance + 0.01f), new(100, 100, 0.02f), layer, isTrigger);

    /// <summary>Tells the mount in every frame whether the trigger is down, as the HUD does.</summary>
    public void Trigger(bool down, float seconds)
    {
        for (int frame = 0; frame < Math.Max(1, MathF.Round(seconds / TestRun.FrameTime)); frame++)
        {
            Player.Mount.Fire(down);
            Run.Frames(1);
        }
    }

    public void Shoot(float thenWait = 1.5f)
    {
        Trigger(true, 0);
        Trigger(false, thenWait);
    }

    public void Dispose()
    {
        GlobalEvents.onBulletDrop -= NoteMiss;
        Run.Dispose();
    }

    private void NoteMiss(GunBehaviour? gun, Bullet bullet, Vector3 point) => Misses.Add((point, bullet.Damage));
}
