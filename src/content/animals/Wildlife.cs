/*
 * Turns a species' name into its traits, its body plan, its finished model and its picture. The
 * name is the key throughout: an enum value is written out as text, and the rare creature, which
 * has no enum value, uses its own. Templates hold only a function, so a model is made when one is
 * first built or when a Prepare job asks for it, and is then kept for all later animals. Both
 * caches may be used from several threads.
 */
using System.Collections.Concurrent;
using static Tallgrass.Hunt.Animal;

namespace Tallgrass.Content;

/// <summary>Every species, as a living animal, as a bare model and as a picture.</summary>
public static class Wildlife
{
    /// <summary>The rare creature's name among the species' traits and texts. It counts as a gorilla.</summary>
    public const string Rare = "Yeti";

    public const string TraitsPath = "Hunting/Species";

    /// <summary>
    /// GetOrAdd may run its factory twice when two threads race, but it stores one Lazy, and only
    /// that one is evaluated. The costly making therefore happens once, while other callers wait
    /// for it. A failure is kept as well and thrown again at the next call.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<AnimalModel>> Models = [];
    /// <summary>
    /// Racing callers may each construct a sprite here, but all get the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<AnimalType, TextureSprite> Portraits = [];

    /// <summary>The rare creature, alive.</summary>
    public static Template RareCreature { get; } = new(Rare, root =>
        LivingAnimal.Declare(root, AnimalType.Gorilla, Traits(Rare), Model(Rare), AnimalSounds.Yeti));

    /// <summary>A living animal, standing on its origin.</summary>
    public static Template Template(AnimalType species) => new($"{species}", root =>
        LivingAnimal.Declare(root, species, Traits($"{species}"), Model($"{species}"), AnimalSounds.Of(species)));

    /// <summary>
    /// A model without rules or colliders. The <see cref="ClipPlayer"/> below it idles, and knows the <see cref="ClipNames"/>.
    /// </summary>
    public static Template Bare(AnimalType species) => Bare($"{species}");

    /// <summary>
    /// Takes a name so that the rare creature can be shown too.
    /// </summary>
    public static Template Bare(string name) => new(name, root => { Model(name).Declare(root); });

    /// <summary>
    /// The view is chosen by build: birds almost level at a height of 0.05, the crocodile from
    /// higher up at 0.45, the rest at 0.15.
    /// </summary>
    public static TextureSprite Portrait(AnimalType species) => Portraits.GetOrAdd(species, _ => new TextureSprite(
        new Portrait($"{species}", 256, 256, Sitter($"{species}"))
        {
            Prepare = () => Model($"{species}"),
            SeenFrom = IsBird(species) ? new(1, 0.05f, 0.75f) : species == AnimalType.Crocodile ? new(0.6f, 0.45f, 1)
                : new(1, 0.15f, 0.75f),
        }));

    /// <summary>Jobs that make the models ahead of their first use.</summary>
    public static IEnumerable<Action> Prepare(IEnumerable<AnimalType> species) =>
        species.Distinct().Select(each => (Action)(() => Model($"{each}")));

    /// <summary>
    /// The result is dropped; what counts is that the model is now in the cache.
    /// </summary>
    public static void PrepareRareCreature() => Model(Rare);

    /// <summary>
    /// Asks the body plan alone, so no model is made and no traits are read.
    /// </summary>
    public static bool IsBird(AnimalType species) => Plan($"{species}") is Flier;

    /// <summary>
    /// A name without an entry in the table throws.
    /// </summary>
    public static SpeciesTraits Traits(string name) =>
        GameContent.Library.Require<Dictionary<string, SpeciesTraits>>(TraitsPath)[name];

    public static AnimalModel Model(string name) =>
        Models.GetOrAdd(name, _ => new(() => Plan(name).Make(name, Traits(name)))).Value;

    /// <summary>
    /// Runs while GameContent.Library is still being initialised, so nothing executed at this point
    /// may call Traits or Model, which read that property. The sprites are handed over as
    /// functions.
    /// </summary>
    public static void Register(ResourceLibrary library)
    {
        foreach (var species in Enum.GetValues<AnimalType>())
            library.Add<Sprite>($"Species/{species}", () => Portrait(species));
    }

    /// <summary>A dark coat is lightened, or it would be lost against a dark panel.</summary>
    private static Template Sitter(string name) => new(name, root =>
    {
        // The three channels of the fur are summed: 1.0 gives a factor of 1.15, 0.5 would give 2.3
        // and is held at 1.35, and anything from 1.15 up is left as it is.
        var model = Model(name);
        model.Declare(root).OwnMaterials[0].Color = Color.White * Math.Clamp(1.15f / Vector3.Sum(model.Fur.Rgb), 1, 1.35f);
    });

    /// <summary>
    /// The rare name is tested first because Enum.Parse would throw on it. A new species needs an
    /// arm here and an entry in the traits under exactly the enum's spelling.
    /// </summary>
    private static BodyPlan Plan(string name) => name == Rare ? new ApeMan() : Enum.Parse<AnimalType>(name) switch
    {
        AnimalType.Hare => SmallGame.Hare,
        AnimalType.Rabbit => SmallGame.Rabbit,
        AnimalType.Raccon => SmallGame.Raccoon,
        AnimalType.Stag => DeerFamily.Stag,
        AnimalType.Deer => DeerFamily.Deer,
        AnimalType.Elch => DeerFamily.Moose,
        AnimalType.Goat => HornedGame.Goat,
        AnimalType.Gazelle => HornedGame.Gazelle,
        AnimalType.Buffalo => HornedGame.Buffalo,
        AnimalType.Zebra => PlainsGame.Zebra,
        AnimalType.Giraffe => PlainsGame.Giraffe,
        AnimalType.Wolf => Dogs.Wolf,
        AnimalType.Fox => Dogs.Fox,
        AnimalType.Hyena => Dogs.Hyena,
        AnimalType.Lion => Cats.Lion,
        AnimalType.Cheetah => Cats.Cheetah,
        AnimalType.Bear => ForestBeasts.Bear,
        AnimalType.Boar => ForestBeasts.Boar,
        AnimalType.Gorilla => ForestBeasts.Gorilla,
        AnimalType.Elephant => Giants.Elephant,
        AnimalType.Rhinocerop => Giants.Rhinoceros,
        AnimalType.Hyppopotamus => RiverBeasts.Hippopotamus,
        AnimalType.Crocodile => RiverBeasts.Crocodile,
        AnimalType.SPARROW => Birds.Sparrow,
        AnimalType.DUCK => Birds.Duck,
        AnimalType.PIGEON => Birds.Pigeon,
        AnimalType.CROW => Birds.Crow,
        AnimalType.EAGLE => Birds.Eagle,
        AnimalType.OWL => Birds.Owl,
        AnimalType.SEAGUL => Birds.Gull,
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such species."),
    };
}
