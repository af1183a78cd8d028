namespace Tallgrass.Engine;

/// <summary>A texture that a camera draws into every frame.</summary>
public sealed class CameraTexture(string name, int width, int height) : Texture(name, width, height, () => []);
