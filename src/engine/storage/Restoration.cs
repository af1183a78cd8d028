namespace Tallgrass.Engine;

/// <summary>What a saved file that could not be read was made good from.</summary>
public enum Restoration
{
    /// <summary>The file was read whole, or there was none.</summary>
    None,

    /// <summary>Some entries could not be read and were left out; the rest stands.</summary>
    AllButSomeEntries,

    /// <summary>The last good copy, one save older.</summary>
    EarlierCopy,

    /// <summary>What still stood whole in the damaged text.</summary>
    Salvaged,

    /// <summary>Nothing could be read; the game starts anew.</summary>
    Nothing,
}
