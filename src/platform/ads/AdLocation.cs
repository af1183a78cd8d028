namespace Tallgrass.Platform;

/// <summary>Where in the game the location network is asked to show something.</summary>
public enum AdLocation
{
    Default,
    MainMenu,
}
