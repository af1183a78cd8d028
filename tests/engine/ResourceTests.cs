/*
 * Checks that loading a damaged JSON resource throws an error naming the file and the path to the
 * bad entry, from a scratch folder filled for each case.
 */
namespace Tallgrass.Tests;

public sealed class ResourceTests
{
    [Theory]
    [InlineData("""{ "count": "three" }""", "$.quests[1].count")]
    [InlineData("""{ "cuont": 3 }""", "$.quests[1].cuont")]
    [InlineData("""{ "id": null }""", "$.quests[1].id")]
    [InlineData("""{ "icon": "Species/Dragon" }""", "$.quests[1].icon")]
    [InlineData("""{ "icon": 7 }""", "$.quests[1].icon")]
    [InlineData("""{ "targets": ["Hare", "Dragon"] }""", "$.quests[1].targets[1]")]
    [InlineData("""{ "reward": 1?0 }""", "$.quests[1].reward")]
    public void A_damaged_file_is_named_with_its_entry(string quest, string entry)
    {
        using var folder = new ScratchFolder();
        // The damaged quest follows an empty one that must pass, so the path has to say index 1.
        // The 1?0 case is not even valid JSON and still needs its path.
        File.WriteAllText(Path.Combine(folder.Path, "Tasks.json"), $$"""{ "quests": [{}, {{quest}}] }""");
        var library = new ResourceLibrary(folder.Path);

        var damage = Assert.Throws<InvalidDataException>(() => library.Load<Quests>("Tasks"));

        Assert.StartsWith($"The resource Tasks.json is damaged at {entry}:", damage.Message);
        Assert.Same(damage, library.Damage);
    }
}
