using System.Text.Json;

namespace Tallgrass.Platform;

/// <summary>What the player has achieved, as it is stored.</summary>
/// <param name="Steps">By achievement.</param>
/// <param name="Scores">By leaderboard, best first.</param>
internal sealed record GamesRecord(Dictionary<string, int> Steps, Dictionary<string, List<Score>> Scores)
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static GamesRecord Load()
    {
        // The serializer makes itself ready for writing at its first record, which would otherwise hold up the frame of
        // the player's first achievement; a record of the same shape has that done meanwhile on another thread.
        var sample = new GamesRecord(new() { [""] = 1 }, new() { [""] = [new(1, default)] });
        _ = Task.Run(() => JsonSerializer.Serialize(sample, Json));
        return Device.Data?.Load(GamesService.FileName, Parse) ?? new([], []);
    }

    public void Save() => Device.Data?.Save(GamesService.FileName, JsonSerializer.Serialize(this, Json));

    private static GamesRecord Parse(string text) =>
        JsonSerializer.Deserialize<GamesRecord>(text, Json) is { } record
        && record.Scores.Values.All(scores => scores?.TrueForAll(score => score != null) == true)
            ? record
            : throw new JsonException("Something is missing.");
}
