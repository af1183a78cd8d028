namespace Tallgrass.Engine;

/// <summary>Something that the interface draws.</summary>
public abstract class Graphic : Widget
{
    public Color color = Color.White;

    /// <summary>A dark edge keeps a text or a drawing readable over the world.</summary>
    public bool shadowed;

    /// <summary>Keeps pointers from reaching what lies behind it.</summary>
    public bool blocksPointer;

    /// <summary>Asked before each frame is drawn. The vertices added are kept, and drawn as a line through them.</summary>
    public virtual void BuildMesh(List<GraphicVertex> vertices) { }
}
