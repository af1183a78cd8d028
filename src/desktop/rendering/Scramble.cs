namespace Tallgrass.Desktop;

/// <summary>Chance without a state: the same number always gives the same result.</summary>
internal static class Scramble
{
    /// <summary>From 0 up to 1.</summary>
    public static float Fraction(int number)
    {
        uint bits = (uint)number * 0x9e3779b1;
        bits = (bits ^ bits >> 15) * 0x85ebca6b;
        bits = (bits ^ bits >> 13) * 0xc2b2ae35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
