/*
 * Checks the shipped content against what the rules rely on: components are gathered from the
 * scene and from ContentWalk's visits, catalogues are compared with the texts, and the code's own
 * string literals are read out of the assembly. FaultsOf turns one component into messages about
 * its masks, texts and kind, and the placement test collects these so that one failure lists them
 * all. Each test has its own run and its own set of known text ids, since xUnit builds the class
 * anew for each.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using static Tallgrass.Hunt.Animal.AnimalStage;

namespace Tallgrass.Tests;

/// <summary>What the rules take for granted of the scenes, templates and catalogues that ship.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>It only holds settings, and nothing reads them.</summary>
    private static readonly Type[] Unplaced = [typeof(RandomObjectSpawner)];

    private readonly TestRun run = TestRun.OfTheGame();
    private readonly HashSet<string> texts = [.. LangDocumentUtil.GetAllValues(
        new LangManager { langFile = GameContent.Library.Require<string>("Lang/Texts.xml") }.LangDoc)];

    /// <summary>
    /// Built afresh at each use. These ids are also taken out of the text checks, because they may
    /// look like text ids without being any.
    /// </summary>
    private static IEnumerable<string> CatalogueIds =>
    [
        .. ContentWalk.Items.Select(item => item.id), HuntingGunsSettings.Required.trap.id,
        .. Quests.Required.quests.Select(quest => quest.id),
    ];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_component_is_placed_somewhere_and_set_up_as_its_rules_need()
    {
        HashSet<string> faults = [];
        HashSet<Type> placed = [.. Scene.FindAll<Component>().Select(component => component.GetType())];

        ContentWalk.Visit(run, (place, components) =>
        {
            placed.UnionWith(components.Select(component => component.GetType()));
            faults.UnionWith(components.SelectMany(FaultsOf, (component, fault) => $"{place}: {component} {fault}"));
        });

        // A type is wrong when both sides agree: placed though listed in Unplaced, or neither
        // placed nor listed. A placed subclass counts for its base, so a base class that is not
        // abstract passes once anything derived from it is placed.
        faults.UnionWith(
            from type in new[] { typeof(Animal), typeof(CarController) }.SelectMany(known => known.Assembly.GetTypes())
            where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract
            where placed.Any(type.IsAssignableFrom) == Unplaced.Contains(type)
            select Unplaced.Contains(type) ? $"{type.Name} is placed after all" : $"{type.Name} is placed nowhere");
        faults.UnionWith(Twice(Scene.Roots.Where(root => root.Object.OutlivesScenes).Select(root => root.Object.Name)));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_catalogues_share_no_id_and_hold_all_that_their_users_need()
    {
        var (guns, vehicles) = (HuntingGunsSettings.Required, CarsSettings.Required);
        Assert.Empty(Twice(CatalogueIds));
        Assert.All(ContentWalk.Items, item => Assert.NotNull(item.template));
        Assert.All(vehicles.trailers, trailer => Assert.NotNull(trailer.garageTemplate));
        // A car without a garage template fails here too: the condition is then null, which
        // Assert.False does not accept as false.
        Assert.All(vehicles.cars, car => Assert.False(car.garageTemplate?.Create().Require<TrailerSpawner>().spawnTrailer));
        Assert.Empty(MissingTexts(
        [
            .. ContentWalk.Items.Select(item => item.localizedId), guns.trap.localizedId,
            .. guns.guns.Select(gun => gun.description),
            .. Quests.Required.quests.SelectMany(quest => new[] { quest.nameFormat, quest.description }),
            .. Enum.GetNames<Animal.AnimalType>().SelectMany(species => new[] { $"species_{species}", $"fact_{species}" }),
        ]));

        Assert.DoesNotContain(AdShowingType.USE_ORDER, AdsSettingsV2.Instance.AdsShowOrder);
        Assert.True(AdsSettingsV2.Instance.delayBetweenAds > 0);
    }

    /// <summary>Where the text of a trap's quest names the game, it names the one on its card, and the bait draws them all.</summary>
    [Fact]
    public void A_trap_quests_card_shows_an_animal_that_its_text_names_and_the_bait_draws()
    {
        var words = new LangManager { langFile = GameContent.Library.Require<string>("Lang/Texts.xml") }.LangDoc;
        string English(string id) => LangDocumentUtil.GetValueFrom(words, id, DeviceLanguage.English)!.ToLowerInvariant();
        var species = Enum.GetValues<Animal.AnimalType>();
        bool Lured(Animal.AnimalType kind) => Wildlife.Traits($"{kind}").Lured;

        var traps = Quests.Required.quests.Where(quest => quest.type == Quests.QuestType.TRAP_KILL).ToList();
        Assert.NotEmpty(traps);
        foreach (var quest in traps)
        {
            // Single throws if the icon belongs to no species or to more than one.
            var shown = species.Single(kind => Resources.Load<Sprite>($"Species/{kind}") == quest.icon);
            // The word boundary stands only in front, so the name bear would be found in bears but
            // not in forbear.
            var named = species.Where(kind =>
                Regex.IsMatch(English(quest.description), $@"\b{Regex.Escape(English($"species_{kind}"))}")).ToList();
            Assert.True(Lured(shown), $"{quest.id} shows a {shown}");
            Assert.All(named, kind => Assert.True(Lured(kind), $"{quest.id} names a {kind}"));
            // A text that names no species passes whatever its card shows.
            Assert.True(named.Count == 0 || named.Contains(shown), $"{quest.id} shows a {shown} and names {string.Join(", ", named)}");
        }
    }

    /// <summary>An id that waits in a listener shows in no field, but it does stand among the code's literals.</summary>
    [Fact]
    public void Every_literal_that_is_shaped_like_a_texts_id_is_one()
    {
        // The part before the first underscore, so death_mauled gives death. A literal counts as
        // an id only if its first part is one of these, which keeps out other words joined by
        // underscores.
        var families = texts.Select(id => id.Split('_')[0]).ToHashSet();
        var ids = Literals(typeof(GameContent).Assembly.Location)
            .Where(literal => Regex.IsMatch(literal, "^[a-z]+(_[a-z0-9]+)+$") && families.Contains(literal.Split('_')[0]))
            .ToList();

        // Shows that the scan reaches real ids; with an empty list the next check would pass
        // without testing anything.
        Assert.Contains("death_mauled", ids);
        Assert.Empty(MissingTexts(ids.Except([.. CatalogueIds, GamesIds.Leaderboard])));
    }

    private IEnumerable<string> FaultsOf(Component component) =>
        [.. FaultsOfMasks(component), .. MissingTexts(TextIds(component)), .. FaultsOfKind(component)];

    /// <summary>Masks start empty or take in everything, so one that holds the interface's layer was never set.</summary>
    private static IEnumerable<string> FaultsOfMasks(Component component) =>
        from mask in ContentWalk.Fields<LayerMask>(component)
        where component is not Camera && (mask.Value == default || mask.Value.Contains(Layers.Interface))
        select $"has not set {mask.Name}";

    /// <summary>
    /// The first arm that matches decides, so a trap off its collider reports that alone and its
    /// mask is not looked at. A spawner with no SpawnPoints below it fails like one whose
    /// SpawnPoints has no children, since null does not match the pattern either.
    /// </summary>
    private static IEnumerable<string> FaultsOfKind(Component component) => component switch
    {
        Animal animal => FaultsOf(animal),
        AnimalHit or AttackEntity or Trap or CampFire or AnimalBlockZone when component.Get<Collider>() == null =>
            ["is not on a collider's own object"],
        Trap trap when trap.collisionMask.Contains(Layers.Player) => ["springs on the player"],
        Bullet bullet when !bullet.collisionMask.Contains(Layers.HitZone) || bullet.collisionMask.Contains(Layers.Animal) =>
            ["does not get through to the hit zones"],
        GunV2 gun when gun.bulletTemplate == null => ["has no bullets"],
        AnimalSpawner spawner when spawner.GetBelow<SpawnPoints>()?.Transform.Children is not { Count: > 0 } =>
            ["has nowhere to put its animals"],
        _ => [],
    };

    private static IEnumerable<string> FaultsOf(Animal animal)
    {
        // Builds up the stages that must be configured. A walking animal that can attack and eat
        // needs 6 + 3 + 1 = 10; a bird that can do neither needs 3.
        Animal.AnimalStage[] reached = animal is Bird ? [IDLE, WALK, DEAD] : [IDLE, WALK, RUN, HIT, ESCAPE, DEAD];
        // This replaces the list while the next two lines add to it, so it has to come before
        // them. An animal with no stages at all also counts as one that stands still, and is then
        // reported for IDLE, HIT and DEAD.
        reached = animal.stages.TrueForAll(config => config.moveSpeed == 0) ? [IDLE, HIT, DEAD] : reached;
        reached = animal.canAttack ? [.. reached, ATTACK_IDLE, ATTACK_RUN, ATTACK] : reached;
        reached = animal.canEat ? [.. reached, EATING] : reached;
        foreach (var stage in reached.Where(stage => animal.stages.Count(config => config.stage == stage) != 1))
            yield return $"does not have the stage {stage} once";
        if (animal.AllBelow<Renderer>(includeInactive: true).Count != 1)
            yield return "does not have a single renderer to report whether it is seen";
        if (animal.GetBelow<AnimalAttackEntity>() == null
            || !animal.AllBelow<AnimalHit>().Exists(zone => zone.Layer == Layers.HitZone))
            yield return "cannot be both shot and trapped";
    }

    /// <summary>A field whose name ends in Id names a text, unless it names something of the catalogues.</summary>
    private static IEnumerable<string> TextIds(Component component) => component switch
    {
        LocalizedText text => [text.id],
        RandomText random when random.Get<LocalizedText>() != null => random.texts,
        CameraTarget { localized: true } marker => [marker.title],
        _ => ContentWalk.Fields<string>(component).Where(field => field.Name.EndsWith("Id")).Select(field => field.Value)
            .Except([.. CatalogueIds, .. TutorialFlags.All]),
    };

    /// <summary>
    /// An empty id means that no text is wanted and is no fault.
    /// </summary>
    private IEnumerable<string> MissingTexts(IEnumerable<string> ids) =>
        ids.Where(id => id != "" && !texts.Contains(id)).Select(id => $"needs the text {id}");

    private static IEnumerable<string> Twice(IEnumerable<string> names) =>
        names.CountBy(name => name).Where(name => name.Value > 1).Select(name => $"{name.Key} is there twice");

    /// <summary>
    /// Walks the assembly's heap of user strings. Offset 0 holds the empty entry, so the walk
    /// starts at 1, and a nil handle ends it. The file stays open until the caller has finished
    /// enumerating.
    /// </summary>
    private static IEnumerable<string> Literals(string assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly));
        var metadata = file.GetMetadataReader();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            yield return metadata.GetUserString(literal);
    }
}
