namespace Tallgrass.Content;

/// <summary>How an animal feeds, fights and falls.</summary>
public enum Manner
{
    /// <summary>Crops the grass, and butts with its head down.</summary>
    Grazer,

    /// <summary>Feeds with its head high, and strikes with a foot.</summary>
    Browser,

    /// <summary>Noses the ground, and bites.</summary>
    Hunter,

    /// <summary>Rears up and swipes.</summary>
    Brawler,

    /// <summary>Winds along on its belly, and dies on its back.</summary>
    Crawler,

    /// <summary>Walks on two legs.</summary>
    Upright,
}
