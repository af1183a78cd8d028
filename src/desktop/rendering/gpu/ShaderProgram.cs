using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tallgrass.Desktop;

/// <summary>One of the embedded shader files, compiled twice: with VERTEX defined and with FRAGMENT.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string file, IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        string source = string.Concat(defines.Select(name => $"#define {name}\n")) + Read(file);
        Compile(ShaderType.VertexShader, "#define VERTEX\n#define BETWEEN out\n" + source);
        Compile(ShaderType.FragmentShader, "#define FRAGMENT\n#define BETWEEN in\n" + source);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        if (gl.GetUniformBlockIndex(handle, "View") is not uint.MaxValue and var block)
            gl.UniformBlockBinding(handle, block, 0);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            gl.Uniform1(Location($"u{slot}"), (int)slot);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => Set(name, new Vector4(value.Rgb, value.A));

    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        return Regex.Replace(reader.ReadToEnd(), "#include \"(.+)\"", include => Read(include.Groups[1].Value));
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    private void Compile(ShaderType stage, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }
}
