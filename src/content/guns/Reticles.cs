namespace Tallgrass.Content;

/// <summary>
/// What a scope shows: a square picture that is black outside the lens. The lens has radius 1 in all that follows.
/// </summary>
internal static class Reticles
{
    private const int Side = 1024;
    private const float LensShare = 0.94f;
    private const float Pixel = 2 / (Side * LensShare);
    private const float Hair = 0.0016f;

    public static IReadOnlyDictionary<string, Sprite> All { get; } = new Dictionary<string, Sprite>
    {
        ["duplex"] = Picture("duplex", at => MathF.Min(Cross(at, Hair), Posts(at, from: 0.3f))),
        ["dotted"] = Picture("dotted", at => MathF.Min(MathF.Min(Cross(at, Hair), Posts(at, from: 0.55f)), Dots(at))),
        ["ladder"] = Picture("ladder", at => MathF.Min(MathF.Min(Cross(at, Hair), Posts(at, from: 0.7f)), Rungs(at))),
    };

    /// <param name="marks">The distance from a point to the nearest mark.</param>
    private static TextureSprite Picture(string name, Func<Vector2, float> marks) => new(Texture.Paint(name, Side, Side, uv =>
    {
        var at = (uv * 2 - Vector2.One) / LensShare;
        float reach = at.Length();
        float rim = 0.55f * MathF.Pow(Maths.Progress(0.6f, 1, reach), 4) + Maths.Smooth(0.975f, 1, reach);
        float ink = MathF.Max(rim, Maths.Progress(Pixel / 2, -Pixel / 2, marks(at)));

        // The lit centre keeps the aim in sight at night.
        return new Color(0, 0, 0, ink).Blend(Color.Hex(0xff3b24), Maths.Progress(0.007f, 0.005f, reach));
    }, repeats: false));

    private static float Cross(Vector2 at, float halfWidth) => MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)) - halfWidth;

    private static float Posts(Vector2 at, float from) => Cross(at, 0.009f * Maths.Progress(from, from + 0.04f, at.Length()));

    private static float Dots(Vector2 at) =>
        at.Length() is < 0.05f or > 0.45f ? 1 : new Vector2(Cross(at, 0), OffBeat(at.Length(), 0.1f)).Length() - 0.006f;

    private static float Rungs(Vector2 at)
    {
        float halfLength = OffBeat(at.Length(), 0.16f) < 0.04f ? 0.028f : 0.012f;
        return at.Length() is < 0.04f or > 0.6f
            ? 1
            : MathF.Max(Cross(at, halfLength), OffBeat(MathF.Max(MathF.Abs(at.X), MathF.Abs(at.Y)), 0.08f) - Hair);
    }

    private static float OffBeat(float value, float beat) => MathF.Abs(value - MathF.Round(value / beat) * beat);
}
