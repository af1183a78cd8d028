namespace Tallgrass.Content;

/// <summary>The preference keys under which each tutorial is remembered as seen.</summary>
public static class TutorialFlags
{
    public const string Garage = "tutorial", Hunt = "hunt_tutorial", Homecoming = "homecoming_tutorial";

    public static readonly string[] All = [Garage, Hunt, Homecoming];
}
