namespace Tallgrass.Content;

/// <summary>The things that can be built or raised as a landmark.</summary>
public enum LandmarkKind
{
    Watchtower, Cabin, StiltHut, Arch, RedArch, Outcrop, RedOutcrop, StoneRing, GreatOak, GreatBaobab, GreatFig,
    GreatAcacia, GreatFlameTree, WindPump, Wreck,
}
