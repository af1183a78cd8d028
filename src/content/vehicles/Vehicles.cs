namespace Tallgrass.Content;

/// <summary>The cars and trailers, under the paths that their catalogue knows them by.</summary>
public static class Vehicles
{
    /// <summary>The one that every player has.</summary>
    public const string FirstCar = "pickup";

    internal static readonly CarDesign[] Cars = [new Pickup(), new Scout(), new Ranger(), new Safari(), new Hauler()];
    internal static readonly TrailerDesign[] Trailers = [new Cart(), new StockTrailer(), new Flatbed()];

    /// <summary>Makes the meshes of the vehicles with these ids or, given none, of all.</summary>
    public static IEnumerable<Action> Prepare(params string?[] ids) => Cars.Concat<VehicleDesign>(Trailers)
        .Where(design => ids.Length == 0 || ids.Contains(design.Id))
        .Select(design => new Action(() => _ = (design.Body, design.Gear.Wheel)));

    internal static void Register(ResourceLibrary library)
    {
        foreach (var car in Cars)
        {
            library.Add($"Cars/{car.Id}", () => new Template(car.Id, root => CarTemplates.Drivable(root, car)));
            library.Add($"Cars/{car.Id}/Garage", () => new Template(car.Id, root => CarTemplates.Shown(root, car)));
        }
        foreach (var trailer in Trailers)
        {
            var shown = new Template(trailer.Id, root => TrailerTemplates.Shown(root, trailer));
            library.Add($"Trailers/{trailer.Id}", () => new Template(trailer.Id, root => TrailerTemplates.Towed(root, trailer)));
            library.Add($"Trailers/{trailer.Id}/Garage", () => shown);
            library.Add<Sprite>($"Trailers/{trailer.Id}/Icon", () =>
                new TextureSprite(new Portrait(trailer.Id, 384, 240, shown)));
        }
    }
}
