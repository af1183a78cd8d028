/*
 * Makes three sheets of the cars and trailers in the catalogue. Sides and Trailers each show the
 * garage models on a stage of their own, where a new model replaces the last. Drive instead builds
 * a new stage for every car, puts a player in it and drives by key presses. The wish list narrows
 * the cars, but the trailers are all drawn.
 */
namespace Tallgrass.Tools;

/// <summary>Each car from three sides, each trailer behind a car, and each car being driven.</summary>
public sealed class VehiclesSubject : ISubject
{
    public string Name => "vehicles";

    public void Draw(Gallery gallery)
    {
        gallery.NewStage();
        var catalogue = CarsSettings.Required;
        CarsSettings.CarState[] cars = [.. catalogue.cars.Where(car => gallery.Wants(car.id))];
        Sides(gallery, cars);
        Trailers(gallery, catalogue);
        using var sheet = gallery.Sheet("driving", columns: 3, 640, 360);
        foreach (var (index, car) in cars.Index())
        {
            // The first car asks for element -1, which yields null and so no trailer. The second
            // tows the first trailer, and so on; cars beyond the trailers drive alone. The index
            // counts the wanted cars, so leaving some out changes the pairs.
            Drive(gallery, car, catalogue.trailers.ElementAtOrDefault(index - 1));
            sheet.Capture(car.name);
        }
    }

    private static void Sides(Gallery gallery, CarsSettings.CarState[] cars)
    {
        var stage = gallery.NewStage();
        using var sheet = gallery.Sheet("cars", columns: 3, 660, 380);
        foreach (var car in cars)
        {
            stage.Show(car.garageTemplate!);
            // Three views on a sheet of three columns give each car a row. The cast only tells the
            // compiler the element type of the list.
            foreach (var (yaw, pitch) in ((float, float)[])[(38, 10), (-90, 3), (145, 24)])
            {
                stage.Frame(yaw, pitch);
                sheet.Capture(car.name);
            }
        }
    }

    private static void Trailers(Gallery gallery, CarsSettings catalogue)
    {
        var stage = gallery.NewStage();
        using var sheet = gallery.Sheet("trailers", columns: 3, 660, 380);
        foreach (var (index, trailer) in catalogue.trailers.Index())
        {
            // Uses every second car: trailer 0 goes behind car 0, trailer 1 behind car 2, trailer
            // 2 behind car 4. The catalogue needs a car at each of those places.
            var car = stage.Show(catalogue.cars[index * 2].garageTemplate!).Require<TrailerSpawner>();
            car.SpawnTrailer(gameModel: false, trailer.id);
            stage.Frame(yaw: 80, pitch: 8);
            sheet.Capture(trailer.name);
            // Shows the trailer alone, which removes the car, and lifts it to the height of the
            // car's anchor. Multiplying by Up drops the anchor's sideways and lengthwise position.
            stage.Show(trailer.garageTemplate!).Transform.Position = car.anchor!.Position.Y * Vector3.Up;
            stage.Frame(yaw: 140, pitch: 20);
            sheet.Capture(trailer.name);
            if (trailer.icon is TextureSprite icon)
                sheet.Add("icon", icon.Texture);
        }
    }

    private static void Drive(Gallery gallery, CarsSettings.CarState car, CarsSettings.TrailerState? trailer)
    {
        gallery.NewStage().Camera.Object.DestroyNow();
        // The stage's floor is only drawn and has no collider, so the car needs this to drive on.
        new SceneObject("Ground") { Layer = Layers.Ground }.Add<GroundCollider>();
        // Set before the car is created, so it is in place for whatever reads it from then on. The
        // empty string clears the trailer of the previous car.
        PlayerInfo.CurrentTrailer = trailer?.id ?? "";
        car.template!.Create().Require<CarDoor>().Enter(new SceneObject("Player"));
        // Neither key is released: W stays down while D is added, so the picture catches the car
        // in a turn after 4.5 seconds.
        Input.Send(InputEvent.Key(Key.W, down: true));
        gallery.Seconds(3);
        Input.Send(InputEvent.Key(Key.D, down: true));
        gallery.Seconds(1.5f);
    }
}
