/*
 * Walks the shipped scenes and templates and hands each place's components to the caller's
 * inspector. Visit runs the scenes once as a newcomer and once with a settled profile, then shows
 * an ad card. Every inspection also collects the templates held in the components' public fields
 * and opens those in turn, so the walk follows references until no new template turns up.
 */
namespace Tallgrass.Tests;

/// <summary>Meets every component that ships: in each scene on each ground, and in every template within reach.</summary>
public static class ContentWalk
{
    /// <summary>Hands over the components of one place after another, while they exist.</summary>
    public static void Visit(TestRun run, Action<string, List<Component>> inspect)
    {
        // Shared by the whole walk. A template is entered here before it is instantiated, so one
        // that refers to itself, or two that refer to each other, cannot recurse for ever.
        HashSet<Template> opened = [];
        Open(CatalogueTemplates());
        VisitScene(Scenes.Loading, Ground.Valley);

        // A newcomer meets the tutorials, which a settled player does not.
        SceneTransaction.Instance.Put(InGameTutorial.TUTORIAL_TRANSACTION, true);
        VisitScenes([Ground.Valley]);
        Profiles.Settled();
        VisitScenes(Ground.Ids);
        AdsManagerV2.Instance?.ShowRewardedVideo(AdShowingType.USE_ORDER);
        run.Frames(3);
        Inspect("A card", Scene.FindAll<Component>(includeInactive: true));

        void VisitScenes(string[] grounds)
        {
            foreach (int index in Enumerable.Range(0, Scene.Count).Except([Scenes.Start, Scenes.Loading]))
            {
                // Only the hunt is loaded on each ground given; any other scene gets the first
                // ground alone.
                foreach (string ground in index == Scenes.Hunt ? grounds : grounds[..1])
                    VisitScene(index, ground);
            }
        }

        void VisitScene(int index, string ground)
        {
            SceneTransaction.Instance.Put(Ground.ChoiceKey, ground);
            Scene.Load(index);
            run.Frames(1);
            Inspect($"{Scenes.All[index].Name} ({ground})", Scene.FindAll<Component>(includeInactive: true));
        }

        void Inspect(string place, List<Component> components)
        {
            inspect(place, components);
            Open([.. components.SelectMany(component => Fields<Template>(component)).Select(field => field.Value)]);
        }

        void Open(IEnumerable<Template> templates)
        {
            foreach (var template in templates.Where(opened.Add))
            {
                var shelf = new SceneObject("Shelf");
                shelf.Deactivate();
                // The copies hang under an inactive parent, hence includeInactive. Templates found
                // inside are opened before this shelf is destroyed, and an inspector must not keep
                // the list beyond its call.
                Inspect(template.Name, template.Create(shelf.Transform).AllBelow<Component>(includeInactive: true));
                shelf.DestroyNow();
            }
        }
    }

    /// <summary>What the public fields hold of a type, alone or in lists.</summary>
    public static IEnumerable<(string Name, T Value)> Fields<T>(object holder) =>
        from field in holder.GetType().GetFields()
        let held = field.GetValue(holder)
        from value in held is T one ? [one] : held as IEnumerable<T> ?? []
        select (field.Name, value);

    public static IEnumerable<CatalogueItem> Items =>
        [.. HuntingGunsSettings.Required.guns, .. CarsSettings.Required.cars, .. CarsSettings.Required.trailers];

    private static IEnumerable<Template> CatalogueTemplates() =>
    [
        .. Items.SelectMany(Fields<Template>).Select(field => field.Value),
        .. Enum.GetValues<Animal.AnimalType>().Select(Wildlife.Template), Wildlife.RareCreature,
    ];
}
