namespace Tallgrass.Engine;

/// <summary>The data folder cannot be had, since another copy of the game has it or may have it.</summary>
public class DataFolderClaimException(string message) : IOException(message);

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : DataFolderClaimException($"Another copy of {Device.ProductName} is already running on {path}.");
