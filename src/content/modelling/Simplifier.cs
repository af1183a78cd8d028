using System.Runtime.CompilerServices;

namespace Tallgrass.Content;

/// <summary>
/// Thins out a closed mesh by merging points into their neighbours where that changes the shape least. No point moves, so every
/// coarser mesh uses some of the points of the finer one.
/// </summary>
public sealed class Simplifier
{
    /// <summary>What a long edge costs beside a change of shape: even triangles bend better.</summary>
    private const float Evenness = 0.0002f;

    private readonly Vector3[] points;
    private readonly int[] indices;

    /// <summary>For each point, the planes that it stands for, as a quadric about the point itself.</summary>
    private readonly Matrix4x4[] errors;

    /// <summary>The corners at each point, as linked lists.</summary>
    private readonly int[] firstCorner, nextCorner;

    private int length;

    public Simplifier(Vector3[] points, int[] indices)
    {
        (this.points, this.indices, length) = (points, [.. indices], indices.Length);
        (errors, firstCorner, nextCorner) = (new Matrix4x4[points.Length], new int[points.Length], new int[length]);
        for (int i = 0; i < length; i += 3)
        {
            var n = Vector3.Cross(points[indices[i + 1]] - points[indices[i]], points[indices[i + 2]] - points[indices[i]]);
            var unit = n / (n.Length() + 1e-20f);
            var plane = Matrix4x4.Create(new(n * unit.X, 0), new(n * unit.Y, 0), new(n * unit.Z, 0), Vector4.Zero);
            for (int corner = i; corner < i + 3; corner++)
                errors[indices[corner]] += plane;
        }
    }

    /// <summary>Makes the shape about each point count so many times as much.</summary>
    public Simplifier Weigh(Func<Vector3, float> importance)
    {
        for (int i = 0; i < points.Length; i++)
            errors[i] *= importance(points[i]);
        return this;
    }

    /// <summary>The indices of a mesh of about so many triangles. Ask for the finest first.</summary>
    public int[] Reduce(int triangles)
    {
        var (costs, corners, touched) = (new float[points.Length], new int[points.Length], new bool[points.Length]);
        for (int before = int.MaxValue; length > triangles * 3 && length < before;)
        {
            before = length;
            MergeCheapest((length / 3 - triangles + 1) / 2, costs, corners, touched);
        }
        return indices[..length];
    }

    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MergeCheapest(int most, float[] costs, int[] corners, bool[] touched)
    {
        Array.Fill(firstCorner, -1);
        Array.Clear(touched);
        for (int corner = 0; corner < length; corner++)
            (nextCorner[corner], firstCorner[indices[corner]]) = (firstCorner[indices[corner]], corner);

        int count = 0;
        for (int point = 0; point < points.Length; point++)
        {
            if (firstCorner[point] >= 0)
                (costs[count], corners[count++]) = (Cheapest(point, touched, checks: false).Cost, point);
        }
        Array.Sort(costs, corners, 0, count);

        // Those passed over for their cost are tried only while nothing cheaper could be merged.
        for (int i = 0, merged = 0; i < count && merged < most && (i < count / 2 || merged == 0); i++)
        {
            int from = corners[i];
            if (touched[from] || Cheapest(from, touched, checks: true) is not (var cost, >= 0 and var to))
                continue;
            if (cost > costs[Math.Max(i, count * 2 / 3)] && merged > 0)
                continue;
            Merge(from, to);
            touched[from] = touched[to] = true;
            merged++;
        }
        DropCollapsed();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Cost, int To) Cheapest(int from, bool[] touched, bool checks)
    {
        (float Cost, int To) best = (float.MaxValue, -1);
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            int to = indices[After(corner)];
            var move = new Vector4(points[to] - points[from], 1);
            float span = move.AsVector3().LengthSquared();
            float cost = Vector4.Dot(Vector4.Transform(move, errors[from]), move) + Evenness * span * span;
            if (cost < best.Cost && !touched[to] && (!checks || StaysSound(from, to)))
                best = (cost, to);
        }
        return best;
    }

    /// <summary>No triangle may turn over, and no thin part be pinched through.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool StaysSound(int from, int to)
    {
        int shared = 0;
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
        {
            int b = indices[After(corner)], c = indices[After(After(corner))];
            if (b == c || b == to)
                continue;
            for (int other = firstCorner[to]; other >= 0; other = nextCorner[other])
                shared += indices[After(other)] == b && indices[After(After(other))] != b ? 1 : 0;
            if (c == to)
                continue;
            var before = Vector3.Cross(points[b] - points[from], points[c] - points[from]);
            var after = Vector3.Cross(points[b] - points[to], points[c] - points[to]);
            if (Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length())
                return false;
        }
        return shared <= 2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Merge(int from, int to)
    {
        for (int corner = firstCorner[from]; corner >= 0; corner = nextCorner[corner])
            indices[corner] = to;
        var shift = Matrix4x4.CreateTranslation(points[to] - points[from]);
        errors[to] += shift * errors[from] * Matrix4x4.Transpose(shift);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DropCollapsed()
    {
        int kept = 0;
        for (int i = 0; i < length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if (a != b && b != c && c != a)
                (indices[kept++], indices[kept++], indices[kept++]) = (a, b, c);
        }
        length = kept;
    }
}
