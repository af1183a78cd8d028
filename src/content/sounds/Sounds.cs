namespace Tallgrass.Content;

/// <summary>Every sound of the game, and the jobs that make a scene's share of them.</summary>
public static class Sounds
{
    /// <summary>In the order of a gallery.</summary>
    public static IEnumerable<(string Family, Sound[] Sounds)> Families =>
    [
        ("guns", In(typeof(GunSounds), typeof(ImpactSounds))),
        ("hunter", In(typeof(PlayerSounds), typeof(CampSounds))),
        ("animals", [.. Enum.GetValues<Animal.AnimalType>().Select(AnimalSounds.Of), AnimalSounds.Yeti]),
        ("things", In(typeof(CarSounds), typeof(InterfaceSounds))),
        ("air", [.. Ambience.Grounds.SelectMany(id => new[] { Ambience.Day(id), Ambience.Night(id) }),
            .. In(typeof(Ambience), typeof(Music))]),
        ("range", In(typeof(RangeSounds))),
    ];

    public static IEnumerable<Action> PrepareGarage() => Jobs(In(typeof(InterfaceSounds)));

    /// <summary>
    /// Only what must answer at once holds up the load. Music, air and voices are made when they are first played.
    /// </summary>
    public static IEnumerable<Action> PrepareHunt() => Jobs(In(
        typeof(GunSounds), typeof(ImpactSounds), typeof(PlayerSounds), typeof(CampSounds), typeof(CarSounds),
            typeof(InterfaceSounds)));

    /// <summary>For creatures that cry out at once when they are hit.</summary>
    public static IEnumerable<Action> PrepareVoices(IEnumerable<Animal.AnimalType> species) =>
        Jobs([.. species.Select(AnimalSounds.Of)]);

    private static IEnumerable<Action> Jobs(Sound[] sounds) =>
        Audio.IsHeard ? sounds.Where(sound => !sound.IsMade).Select(sound => (Action)(() => _ = sound.Samples)) : [];

    private static Sound[] In(params Type[] families) =>
    [
        .. families.SelectMany(family => family.GetProperties()).SelectMany(property => property.GetValue(null) switch
        {
            Sound one => [one],
            Sound[] several => several,
            _ => [],
        }),
    ];
}
