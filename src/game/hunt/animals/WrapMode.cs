namespace Tallgrass.Hunt;

/// <summary>What a stage does when its animation has ended.</summary>
public enum WrapMode { Once, Loop }
