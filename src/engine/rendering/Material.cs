namespace Tallgrass.Engine;

/// <summary>A kind of shading and the named values that it reads.</summary>
public sealed class Material(Shading shading = Shading.Lit)
{
    public const string MainColor = "_Color";
    public const string MainTexture = "_MainTex";
    public const string NormalTexture = "_Normals";
    public const string EmissionColor = "_EmissionColor";
    public const string GlossAmount = "_Gloss";
    public const string MetalAmount = "_Metal";

    /// <summary>From this queue on, things are drawn after all that is solid, farthest first.</summary>
    public const int BlendedQueue = 3000;

    private Dictionary<string, Color> colors = [];
    private Dictionary<string, float> numbers = [];
    private Dictionary<string, Texture?> textures = [];
    private Dictionary<string, Vector2> offsets = [];

    public Shading Shading => shading;

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } =
        shading is Shading.Glass or Shading.Water or Shading.Unlit or Shading.Glow ? BlendedQueue : 2000;

    public Color Color { get => GetColor(MainColor, Color.White); set => SetColor(MainColor, value); }
    public Color Emission { get => GetColor(EmissionColor, Color.Black); set => SetColor(EmissionColor, value); }
    public Texture? Texture { get => GetTexture(MainTexture); set => SetTexture(MainTexture, value); }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Gloss { get => GetFloat(GlossAmount); set => SetFloat(GlossAmount, value); }

    /// <summary>From 0 to 1: how much a glossy surface mirrors the horizon in its own colour, as bare metal does.</summary>
    public float Metal { get => GetFloat(MetalAmount); set => SetFloat(MetalAmount, value); }

    public Color GetColor(string property, Color fallback = default) => colors.GetValueOrDefault(property, fallback);

    public void SetColor(string property, Color value) => colors[property] = value;

    public float GetFloat(string property, float fallback = 0) => numbers.GetValueOrDefault(property, fallback);

    public void SetFloat(string property, float value) => numbers[property] = value;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value) => textures[property] = value;

    public Vector2 GetTextureOffset(string property) => offsets.GetValueOrDefault(property);

    public void SetTextureOffset(string property, Vector2 value) => offsets[property] = value;

    public Material Copy() => new(shading)
    {
        RenderQueue = RenderQueue, colors = new(colors), numbers = new(numbers), textures = new(textures), offsets = new(offsets),
    };
}
