namespace Tallgrass.Engine;

/// <summary>One line of a block: a run of its letters, and how wide they are.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);
