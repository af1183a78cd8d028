namespace Tallgrass.Content;

/// <summary>How a gun brings up the next cartridge.</summary>
internal enum Mechanism
{
    Bolt,
    Lever,
    Pump,
    SelfLoading,
}
