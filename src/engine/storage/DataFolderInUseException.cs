namespace Tallgrass.Engine;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : IOException($"Another copy of {Device.ProductName} is already running on {path}.");
