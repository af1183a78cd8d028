namespace Tallgrass.Engine;

/// <summary>What a particle is drawn as.</summary>
public enum ParticleLook
{
    /// <summary>A frayed cloud that takes the scene's light: dust, smoke, spray.</summary>
    Puff,

    /// <summary>A small hard-edged bit that takes the scene's light: a clod, a chip, a drop.</summary>
    Speck,

    /// <summary>A soft round light, added to what is behind it: a spark, a flash.</summary>
    Glow,

    /// <summary>A frayed light, added to what is behind it.</summary>
    Flame,
}
