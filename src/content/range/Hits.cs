namespace Tallgrass.Content;

/// <summary>The zones of the range's targets, and what a hit on them looks like.</summary>
internal static class Hits
{
    private static readonly Material Matt = new();

    /// <summary>A lingering effect is turned to look this many degrees down.</summary>
    private const float Dip = 26.6f;

    private static readonly Mesh Pit = new MeshBuilder()
        .With(Color.Hex(0xf0dca8)).Ball(Vector3.Zero, new Vector3(0.055f, 0.055f, 0.012f), 8)
        .With(Color.Hex(0x15110e)).Ball(Vector3.Zero, new Vector3(0.038f, 0.038f, 0.022f), 8).Build();

    public static Template Coat { get; } = Backward(Impacts.Hit);
    public static Template Straw { get; } = Backward(Impacts.Wood);

    /// <summary>A plate rings out all the way back to the firing line.</summary>
    public static Template Steel { get; } = Backward(Impacts.Effect("Sparks", RangeSounds.Gong, () =>
        [Sprays.Sparks(cone: 170), Sprays.Sparks(cone: 190),
            Sprays.Cloud(Color.Hex(0xcfcbc2, 0.4f), size: 0.3f, seconds: 0.7f)], near: 30));

    public static Template Hole { get; } = new("Hole", hole =>
    {
        var pit = hole.Child("Pit");
        pit.Transform.LocalAngles = new(-Dip, 0, 0);
        pit.Add(new MeshRenderer(Pit, Matt) { castsShadows = false });
    });

    /// <summary>A zone whose hits show the hit marker.</summary>
    public static BulletHitZone Zone(BulletHitZone.HitType type, float multiplier = 1)
    {
        var zone = new BulletHitZone { hitType = type, damageMultiplier = multiplier };
        zone.onHit += (_, _, _) => Scene.Find<FPSCanvas>()?.hitMarker?.Activate();
        return zone;
    }

    /// <summary>A zone for a target that the receiver does not damage by itself.</summary>
    public static BulletHitZone Zone(Action<int, Vector3> applyDamage)
    {
        var zone = Zone(BulletHitZone.HitType.BODY);
        zone.onHit += (_, _, projectile) => applyDamage(projectile.damage, projectile.Transform.Forward * projectile.hitForce);
        return zone;
    }

    /// <summary>A hit effect is made unturned and left alone, so it has to face the firing line and remove itself.</summary>
    private static Template Backward(Template effect) => new(effect.Name, root =>
    {
        effect.Create(root.Transform).Transform.LocalAngles = new(-20, 180, 0);
        root.Add(new ObjectLifetime { LifeTime = 2 });
    });
}
