namespace Tallgrass.Content;

/// <summary>The drawings that only the HUD uses.</summary>
internal static class HudPictures
{
    public static readonly Sprite Crosshair = new VectorSprite(24,
        new("M12 12h.01", 2.8f), new("M12 2.25v4M12 17.75v4M2.25 12h4M17.75 12h4", 1.8f));

    public static readonly Sprite Hit = new VectorSprite(24,
        new VectorShape("M3 3l4.5 4.5M21 3l-4.5 4.5M3 21l4.5-4.5M21 21l-4.5-4.5", 1.4f));

    /// <summary>Four corners about a struck animal, thin enough to leave it in plain sight.</summary>
    public static readonly Sprite Struck = new VectorSprite(24,
        new VectorShape("M1.5 7V1.5H7M17 1.5h5.5V7M22.5 17v5.5H17M7 22.5H1.5V17", 1.1f));

    public static readonly Sprite Scratches = new VectorSprite(24,
        new VectorShape("M14 1Q6 9 2 19Q7.4 9.8 14 1zM19 2Q10 11 5.5 23Q11.6 12 19 2zM22.5 6Q15 13 11.5 22Q16.3 13.8 22.5 6z",
            Filled: true));

    /// <summary>Clear in the middle and dense in the corners.</summary>
    public static readonly Sprite Vignette = new TextureSprite(Texture.Paint("Vignette", 128, 128,
        at => Color.White with { A = Maths.Smooth(0.32f, 0.8f, Vector2.Distance(at, new(0.5f))) }, repeats: false));
}
