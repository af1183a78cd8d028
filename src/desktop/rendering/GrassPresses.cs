namespace Tallgrass.Desktop;

/// <summary>Finds the presses that lay the grass and flowers of a view flat.</summary>
internal static class GrassPresses
{
    /// <summary>How many the grass's shader takes.</summary>
    public const int Most = 4;

    /// <summary>Beyond this, in metres, nothing that a press would flatten is drawn.</summary>
    private const float Noticed = 160;

    private static readonly List<Band> Near = [];

    /// <summary>Once a view, before anything of it is gathered.</summary>
    public static void Find(Vector3 eye)
    {
        Near.Clear();
        for (int i = 0; i < GrassPress.All.Count; i++)
        {
            var press = GrassPress.All[i];
            var transform = press.Transform;
            float distance = transform.Position.DistanceTo(eye);
            if (distance < Noticed)
            {
                Near.Add(new(distance, transform.ToWorld(press.from).XZ, transform.ToWorld(press.to).XZ,
                    press.radius * transform.Scale.X));
            }
        }
        Near.Sort();
    }

    /// <summary>Whether a flower or a fern rooted here lies under something.</summary>
    public static bool Flatten(Vector3 root)
    {
        for (int i = 0; i < Near.Count; i++)
        {
            var (_, from, to, radius) = Near[i];
            var along = to - from;
            float share = Maths.Clamp01(Vector2.Dot(root.XZ - from, along) / MathF.Max(along.LengthSquared(), 1e-4f));
            if ((root.XZ - from - along * share).Length() < radius)
                return true;
        }
        return false;
    }

    /// <param name="reach">How far from the eye grass grows, in metres.</param>
    /// <param name="pressed">Filled as <see cref="DrawList.Pressed"/> describes.</param>
    public static void WriteNearest(float reach, Span<Vector4> pressed)
    {
        pressed.Clear();
        for (int i = 0; i < Math.Min(Near.Count, Most) && Near[i].Distance < reach; i++)
        {
            var (_, from, to, radius) = Near[i];
            pressed[i] = new(from, to.X, to.Y);
            pressed[Most][i] = radius;
        }
    }

    private readonly record struct Band(float Distance, Vector2 From, Vector2 To, float Radius) : IComparable<Band>
    {
        public int CompareTo(Band other) => Distance.CompareTo(other.Distance);
    }
}
