namespace Tallgrass.Desktop;

/// <summary>The geometry of one look at the world.</summary>
/// <param name="Spread">How far the view reaches right and up, one metre ahead.</param>
internal readonly record struct View(Vector3 Eye, Quaternion Rotation, Vector2 Spread, float Near, float Far)
{
    /// <summary>A point that leaves keep out of the line of sight to, and by how much; by 0, they stay.</summary>
    public Vector4 Clearing { get; init; }

    /// <summary>The upward spread of the naked eye's 60 degrees.</summary>
    private const float PlainSpread = 0.577f;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public float Magnification => MathF.Max(1, PlainSpread / Spread.Y);

    public static View Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.Spread, camera.near, camera.far)
        {
            Clearing = camera.followed is { } followed ? new(followed, camera.clearing) : default,
        };

    public static Matrix4x4 WorldToLocal(Vector3 origin, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(rotation.Inverted);

    public void WriteTo(ref ViewUniforms uniforms)
    {
        var projection = new Matrix4x4(
            1 / Spread.X, 0, 0, 0,
            0, 1 / Spread.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
        uniforms.WorldToClip = WorldToLocal(Eye, Rotation) * projection;
        uniforms.Eye = new(Eye, Time.Now);
        uniforms.Right = new(Rotation * Vector3.Right, Spread.X);
        uniforms.Up = new(Rotation * Vector3.Up, Spread.Y);
        uniforms.Forward = new(Forward, 0);
        uniforms.Clearing = Clearing;
    }
}
