namespace Tallgrass.Engine;

/// <summary>How a material is drawn. All but the sky multiply the vertex colour, "_Color" and "_MainTex".</summary>
public enum Shading
{
    /// <summary>Sun, sky light, lamps, shadow and haze. "_Gloss" adds highlights and sheen, "_EmissionColor" a glow.</summary>
    Lit,

    /// <summary>Lit; the channels of "_MainTex" lay on "_RedColor", "_GreenColor", "_BlueColor" and "_AlphaColor".</summary>
    Masked,

    /// <summary>Lit from both sides, lets the sun shine through and moves in the wind.</summary>
    Foliage,

    /// <summary>For a <see cref="GrassRenderer"/>. "_Heights" and "_MainTex" span the land; alpha is how much grows.</summary>
    Grass,

    /// <summary>Lit, with a fine grain fixed in the world. It casts no shadow. "_Heights" makes it crags.</summary>
    Terrain,

    /// <summary>Lit and see-through by alpha.</summary>
    Glass,

    /// <summary>Ripples and mirrors the sky; "_color" is its body, and vertex alpha fades it out at the shore.</summary>
    Water,

    /// <summary>Takes no light; blended by alpha.</summary>
    Unlit,

    /// <summary>Adds its colour to what is behind it.</summary>
    Glow,

    /// <summary>
    /// Pictures of a model taken from all round it, on a card that turns to face the eye and shows the nearest two. They
    /// stand side by side in "_MainTex", alpha covering, and their normals in "_Normals" at a smaller size, so that the sun
    /// and the haze light the card as they would the model. Lit like distant foliage.
    /// </summary>
    Impostor,

    /// <summary>
    /// Rises from the fog's colour to "_SkyColor", or "_NightColor" after dark. "_GlowColor" surrounds a low sun, the wider
    /// the greater "_AtmosphereThickness". "_CloudCover" runs from 0 to 1, and "_Rotation" turns the clouds, in degrees.
    /// </summary>
    Sky,
}
