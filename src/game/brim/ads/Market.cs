namespace Brim;

/// <summary>The store that a build is made for.</summary>
public enum Market
{
    GooglePlay,
    Amazon,
    AppStore,
}
