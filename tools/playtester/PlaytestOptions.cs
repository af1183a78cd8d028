namespace Tallgrass.Tools;

/// <summary>How a journey is played.</summary>
public sealed record PlaytestOptions
{
    /// <summary>Where the game is drawn; with none it runs headless.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>With none, a temporary folder that is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where a picture of each step goes.</summary>
    public string? PictureFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The beginnings of the logged errors that do not end the journey.</summary>
    public string[] ExpectedErrors { get; init; } = [];

    /// <summary>Told of each step.</summary>
    public Action<string>? Narrate { get; init; }
}
