namespace Tallgrass.Foundation;

/// <summary>The catalogue of cars and trailers, in garage order.</summary>
public sealed class CarsSettings
{
    public const string FILE_NAME = "Cars";

    public static readonly string Path = CommonSettings.GenerateResourcePath(FILE_NAME);

    public CarState[] cars = [];
    public List<TrailerState> trailers = [];

    /// <summary>None while the resource is missing.</summary>
    public static CarsSettings? Instance => Resources.Load<CarsSettings>(Path);

    /// <summary>For those who cannot work without the catalogue.</summary>
    public static CarsSettings Required => Resources.Require<CarsSettings>(Path);

    public CarState? FindById(string? id) => CatalogueItem.Find(cars, id);

    public TrailerState? FindTrailerById(string? id) => CatalogueItem.Find(trailers, id);

    /// <summary>One car.</summary>
    public sealed class CarState : CatalogueItem
    {
        public Template? garageTemplate;

        /// <summary>The load it carries, in the animals' units of weight.</summary>
        public int tonnage = 1000;

        public string achievement = "";
    }

    /// <summary>One trailer.</summary>
    public sealed class TrailerState : CatalogueItem
    {
        public Sprite? icon;
        public Template? garageTemplate;

        /// <summary>Added to the car's tonnage while the trailer is coupled.</summary>
        public int additionalTonnage;
    }
}
