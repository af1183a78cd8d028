namespace Tallgrass.Engine;

/// <summary>The hooks that recur.</summary>
[Flags]
internal enum Hook
{
    Start = 1,
    PhysicsStep = 2,
    Frame = 4,
    LateFrame = 8,
    GuiPass = 16,
    Focus = 32,
}
