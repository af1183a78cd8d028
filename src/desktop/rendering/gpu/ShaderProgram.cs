/*
 * Builds one GPU program from a single source text by compiling it once for each stage under
 * different defines, then linking the two. The constructor also ties the program's samplers and
 * its View block to fixed binding points, so later draws only bind textures and buffers there.
 * Uniforms are set by name through a cache of locations, and they reach whichever program is in
 * use, so Use comes before Set.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>One of the embedded shader files, compiled twice: with VERTEX defined and with FRAGMENT.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Names the program lacks are kept too, as -1, so they are asked for only once.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <param name="source">The file's text, with its inclusions in place, as UTF-8.</param>
    public ShaderProgram(GL gl, string file, byte[] source, IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version has to come before all else in GLSL, so the defines follow it. A define
        // named GLASS becomes the line "#define GLASS".
        string header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        // BETWEEN lets one declaration serve both stages: an output of the vertex shader and an
        // input of the fragment shader.
        Compile(ShaderType.VertexShader, header + "#define VERTEX\n#define BETWEEN out\n", source);
        Compile(ShaderType.FragmentShader, header + "#define FRAGMENT\n#define BETWEEN in\n", source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {gl.GetProgramInfoLog(handle)}");

        // Uniform1 writes to the program in use, so this one is made current before its samplers
        // are set, and stays so afterwards.
        Use();
        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, 0);
        // TextureSlot.Noise, for example, sets uNoise to 1. A sampler that this variant lacks has
        // location -1, which OpenGL ignores.
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Location($"u{slot}"), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, new Vector4(value.Rgb, value.A));

    /// <summary>
    /// Fills a uniform array from its first element, four floats to a vector: 3 vectors are passed
    /// as 12 floats.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>An embedded shader file as UTF-8, with the files that it includes in their places.</summary>
    public static byte[] Read(string file) => Encoding.UTF8.GetBytes(Text(file));

    private static string Text(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        // Included files go through Text as well, so their own inclusions are also replaced.
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", include => Text(include.Groups[1].Value));
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    /// <summary>Hands the source over in two pieces, so that a variant compiled during play copies nothing of the file.</summary>
    private unsafe void Compile(ShaderType stage, string header, byte[] source)
    {
        uint shader = gl.CreateShader(stage);
        byte[] start = Encoding.UTF8.GetBytes(header);
        fixed (byte* first = start, second = source)
        {
            byte** pieces = stackalloc byte*[] { first, second };
            // With explicit lengths, neither piece needs a terminating zero.
            int* lengths = stackalloc int[] { start.Length, source.Length };
            gl.ShaderSource(shader, 2, pieces, lengths);
        }
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
