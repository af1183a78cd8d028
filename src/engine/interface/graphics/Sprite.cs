namespace Tallgrass.Engine;

/// <summary>A picture that the interface can show.</summary>
public abstract class Sprite;

/// <summary>A texture shown whole.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;
}
