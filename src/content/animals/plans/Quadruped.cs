namespace Tallgrass.Content;

/// <summary>A four-legged animal as seen from the side, one unit high at the shoulder.</summary>
public sealed record Quadruped : BodyPlan
{
    /// <summary>From the hip to the shoulder.</summary>
    public required float Length { get; init; }

    /// <summary>The heights of the back and of the underside: at the shoulder, the ribs, the loin and the hip.</summary>
    public required (float Top, float Bottom)[] Trunk { get; init; }

    /// <summary>The trunk's width as a share of its depth.</summary>
    public float Width { get; init; } = 0.75f;

    /// <summary>The middle of the skull: how far ahead of the shoulder, and how high.</summary>
    public required (float Ahead, float Height) Poll { get; init; }

    /// <summary>The radii of the neck's two ends, and how far its middle rises above the straight line.</summary>
    public required (float Base, float Top, float Arch) Neck { get; init; }

    public required Skull Skull { get; init; }
    public required Ears? Ears { get; init; }
    public required Legs Legs { get; init; }

    /// <summary>Three or four knots, from the top of the buttocks.</summary>
    public required Knot[] Tail { get; init; }

    public required uint Back { get; init; }
    public required uint Belly { get; init; }

    /// <summary>How it moves at full speed.</summary>
    public Gait Sprint { get; init; } = Gait.HoofedGallop;

    public Manner Manner { get; init; } = Manner.Grazer;

    /// <summary>Adds what is the species' own: markings, manes, horns.</summary>
    public Action<QuadrupedBody>? Features { get; init; }

    public override AnimalModel Make(string name, SpeciesTraits traits)
    {
        var body = new QuadrupedBody(this);
        return AnimalModel.Walker(name, body.Figure, Size, body.Rig, traits);
    }
}
