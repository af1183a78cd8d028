namespace Tallgrass.Content;

/// <summary>What a leg stands on.</summary>
public enum Foot { Hoof, Paw, Sole, Pillar }
