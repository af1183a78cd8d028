namespace Tallgrass.Content;

/// <summary>Where the right hand closes on a gun, in the millimetres of a <see cref="GunModel"/>.</summary>
/// <param name="Centre">The middle of the grip, level with the second finger.</param>
/// <param name="Rake">Degrees that the grip leans forward.</param>
/// <param name="Joint">The hand's own wrist.</param>
internal sealed record Grip(Vector3 Centre, float Rake, Vector3 Joint)
{
    public static readonly Grip Wrist = new(new(0, -45, -58), 42, new(34, -70, -142));
    public static readonly Grip Pistol = new(new(0, -86, -52), 16, new(28, -96, -130));

    /// <summary>A point given to the right of, up along and ahead of the grip.</summary>
    public Vector3 Around(float right, float up, float ahead) =>
        Centre + Quaternion.Euler(Rake, 0, 0) * new Vector3(right, up, ahead);
}
