namespace Tallgrass.Content;

/// <summary>Bark without a texture: dark and pale slivers that lie on the faces of a stem.</summary>
/// <param name="Size">Half the length of a sliver along the stem, and half its width, in metres.</param>
/// <param name="Depth">How much darker than the stem the darkest are, from 0 to 1.</param>
public sealed record Furrows(int Count, Vector2 Size, float Depth)
{
    private const float Lift = 0.006f;

    /// <summary>Adds them to all that has been built so far, as far up as they would be seen.</summary>
    public MeshBuilder On(MeshBuilder stem, float below = float.PositiveInfinity)
    {
        var (built, random) = (stem.Build(), new Random(Count));
        var faces = built.Indices.Select(index => built.Vertices[index]).Chunk(3)
            .Where(face => face.Min(corner => corner.Position.Y) < below).ToArray();
        float total = 0;
        var areas = Array.ConvertAll(faces, face => total += Facing(face).Length());
        Vertex[] slivers = [.. Enumerable.Range(0, Count).SelectMany(i =>
            Sliver(faces[Array.FindIndex(areas, area => area >= total * (i + 0.5f) / Count)], random))];
        return stem.With(Color.White).Add(new Mesh(slivers, [.. Enumerable.Range(0, slivers.Length)]));
    }

    private static Vector3 Facing(Vertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);

    private static Vertex Between(Vertex a, Vertex b, float t) => new(a.Position.Blend(b.Position, t),
        a.Normal.Blend(b.Normal, t), Color.Unpack(a.Color).Blend(Color.Unpack(b.Color), t).Packed, Vector2.Lerp(a.Uv, b.Uv, t));

    /// <summary>A face is half of a long quad, so that its middle edge by length runs along the stem.</summary>
    private Vertex[] Sliver(Vertex[] face, Random random)
    {
        var edge = face.Select((corner, i) => face[(i + 1) % 3].Position - corner.Position).OrderBy(e => e.Length()).ElementAt(1);
        var middle = Between(face[0], Between(face[1], face[2], random.NextSingle()), MathF.Sqrt(random.NextSingle()));
        Vector3 outward = Facing(face).Normalized, axis = edge.Normalized;
        float[] ends = [.. face.Select(corner => Vector3.Dot(corner.Position - middle.Position, axis))];
        float size = random.Range(0.5f, 1.3f), shade = random.Next(4) == 0 ? 1.2f : 1 - Depth * random.Range(0.6f, 1);
        var across = Vector3.Cross(outward, axis) * Size.Y * size;
        Vector3 back = axis * MathF.Max(ends.Min(), -Size.X * size), ahead = axis * MathF.Min(ends.Max(), Size.X * size);
        Vector3[] corners = Size.X > Size.Y ? [back - across, ahead - across, across] : [-across, ahead, across];
        return Array.ConvertAll(corners, corner => middle with
        {
            Position = middle.Position + corner + outward * Lift,
            Color = (Color.Unpack(middle.Color) * shade).Packed,
        });
    }
}
