namespace Tallgrass.Engine;

/// <summary>The cuts of the typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
