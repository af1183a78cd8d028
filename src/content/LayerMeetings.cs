namespace Tallgrass.Content;

/// <summary>Which layers bump into each other or notice each other's triggers. Rays and overlaps go by their own masks.</summary>
public static class LayerMeetings
{
    private static readonly LayerMask Fixed = Layers.Solid | LayerMask.Of(Layers.Default, Layers.Boundary);
    private static readonly LayerMask Vehicles = LayerMask.Of(Layers.Car, Layers.Trailer);
    private static readonly LayerMask Travellers = Vehicles | Layers.Animals | LayerMask.Of(Layers.Player);

    public static void Apply() => Physics.SetMeetings(
        (Layers.Player, Fixed | Vehicles | Layers.Animals | LayerMask.Of(Layers.Trap, Layers.Interactive)),
        (Layers.Animal, Fixed | Vehicles | LayerMask.Of(Layers.Trap)),
        (Layers.SmallGame, Fixed | Vehicles | LayerMask.Of(Layers.Trap)),
        (Layers.Car, Fixed | Vehicles),
        (Layers.Trailer, Fixed),
        (Layers.Zone, Travellers),
        (Layers.Debris, Layers.Solid));
}
