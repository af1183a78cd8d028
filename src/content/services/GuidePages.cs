namespace Tallgrass.Content;

/// <summary>The pages of the field guide that the player has read. A card turns to one that is not read yet, while any is left.</summary>
internal static class GuidePages
{
    private const string ReadKey = "field_guide_read";

    private static Animal.AnimalType[] All => Enum.GetValues<Animal.AnimalType>();

    public static int Count => All.Length;

    public static int ReadCount => Read().Count;

    /// <summary>Chooses the page of the next card, and counts it as read.</summary>
    public static Animal.AnimalType Turn()
    {
        var read = Read();
        Animal.AnimalType[] unread = [.. All.Except(read)];
        var species = Flair.Pick(unread.Length > 0 ? unread : All);
        if (read.Add(species))
            Preferences.SetString(ReadKey, string.Join(',', read));
        return species;
    }

    private static HashSet<Animal.AnimalType> Read() =>
    [
        .. (Preferences.GetString(ReadKey) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => Enum.TryParse(name, out Animal.AnimalType species) ? species : (Animal.AnimalType?)null)
            .OfType<Animal.AnimalType>(),
    ];
}
