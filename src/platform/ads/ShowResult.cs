namespace Tallgrass.Platform;

/// <summary>How the showing of an ad ended.</summary>
public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
