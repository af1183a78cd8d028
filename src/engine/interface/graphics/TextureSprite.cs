namespace Tallgrass.Engine;

/// <summary>A texture shown whole.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;
}
