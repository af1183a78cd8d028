namespace Tallgrass.Engine;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum Phase
{
    Frame,
    EndOfFrame,
}
