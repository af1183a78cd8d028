using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>A mesh in the GPU's memory. The attribute numbers are those of placing.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint CopyPlace = 7, CopyTurn = 8, CopyTint = 9;

    private readonly GL gl;
    private readonly uint layout;
    private readonly List<uint> buffers = [];
    private readonly bool startsAtACopy;
    private bool copiesPointed;

    /// <param name="startsAtACopy">
    /// Whether a draw can be told at which copy to begin. If so, the copies' attributes are set once. Otherwise they are set
    /// anew before each draw, and a software driver that sees them change compiles the vertex shader again at some later
    /// draw, so that what a scene's first frame made ready is not what its later frames use.
    /// </param>
    public GpuMesh(GL gl, Mesh mesh, bool startsAtACopy)
    {
        (this.gl, this.startsAtACopy) = (gl, startsAtACopy);
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);
        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        Floats(0, 3, sizeof(Vertex), 0);
        Floats(1, 3, sizeof(Vertex), 12);
        Bytes(2, sizeof(Vertex), 24);
        Floats(3, 2, sizeof(Vertex), 28);
        Floats(4, 1, sizeof(Vertex), 36);
        if (mesh.Skin != null)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
            Bytes(5, sizeof(BoneWeights), 0, asFractions: false);
            Bytes(6, sizeof(BoneWeights), 4);
        }
        for (uint attribute = CopyPlace; attribute <= CopyTint; attribute++)
            gl.VertexAttribDivisor(attribute, 1);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, (void*)(firstIndex * 4));
    }

    /// <summary>Draws a run of the <see cref="Copy"/> entries in the bound array buffer, the one that all meshes share.</summary>
    public void DrawCopies(int firstIndex, int indexCount, Slice copies)
    {
        gl.BindVertexArray(layout);
        void* indices = (void*)(firstIndex * 4);
        if (!startsAtACopy)
        {
            PointCopies(copies.Start * sizeof(Copy));
            gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices,
                (uint)copies.Count);
            return;
        }
        if (!copiesPointed)
            PointCopies(0);
        copiesPointed = true;
        gl.DrawElementsInstancedBaseInstance(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, indices,
            (uint)copies.Count, (uint)copies.Start);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void PointCopies(int start)
    {
        Floats(CopyPlace, 4, sizeof(Copy), start);
        Floats(CopyTurn, 2, sizeof(Copy), start + 16);
        Bytes(CopyTint, sizeof(Copy), start + 24);
    }

    private void Upload<T>(BufferTargetARB target, T[] items) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, items, BufferUsageARB.StaticDraw);
    }

    private void Floats(uint attribute, int count, int stride, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    private void Bytes(uint attribute, int stride, int offset, bool asFractions = true)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.UnsignedByte, asFractions, (uint)stride, (void*)offset);
    }
}
