/*
 * Paints a two-metre board, red in front and blue behind, as impostor pictures and reads single
 * texels back. Impostor.Of returns one material whose colour and normal textures each hold
 * Impostor.Sides pictures in a row, and Texel turns a picture's number and a place within it into
 * a pixel. Picture 0 must show the red face, the one half way round the blue.
 */
namespace Tallgrass.Tests;

public sealed class ImpostorTests
{
    // A board two metres tall, red on its +z face and blue on its -z face.
    private static readonly Mesh Board = new(
    [
        .. Face(0.3f, Vector3.UnitZ, Color.Hex(0xff0000)), .. Face(-0.3f, -Vector3.UnitZ, Color.Hex(0x0000ff)),
    ], [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7]);

    [Theory]
    [InlineData(0, 0xff0000, 1)]
    [InlineData(Impostor.Sides / 2, 0x0000ff, -1)]
    public void Each_picture_shows_the_side_that_faces_its_way_with_its_normals(int side, uint color, int facing)
    {
        var pictures = Impostor.Of("Board", Board, pattern: null);
        var material = Assert.Single(pictures.Materials!);
        var (colors, normals) = (material.Texture!, material.GetTexture(Material.NormalTexture)!);

        var middle = Texel(colors, side, 0.5f, 0.5f);
        Assert.Equal(Color.Hex(color), middle, (a, b) => (a.Rgb - b.Rgb).Length() < 0.02f && a.A == b.A);
        // A normal's z of -1 to 1 is stored as blue of 0 to 1, so blue 0 reads as -1, facing -z.
        Assert.Equal(facing, Texel(normals, side, 0.5f, 0.5f).B * 2 - 1, 0.05f);
        Assert.Equal(0, Texel(colors, side, 0.5f, 0.01f).A);
        Assert.InRange(pictures.Mesh.Bounds.Min.Y, -0.5f, 0);
        Assert.InRange(pictures.Mesh.Bounds.Max.Y, 2, 2.5f);
    }

    private static Color Texel(Texture texture, int side, float across, float up)
    {
        int width = texture.Width / Impostor.Sides;
        // Both shares must stay below 1, or the pixel falls in the next picture or past the last
        // row.
        int x = side * width + (int)(across * width), y = (int)(up * texture.Height);
        return Color.Unpack(texture.Pixels[y * texture.Width + x]);
    }

    private static Vertex[] Face(float z, Vector3 normal, Color color) =>
        [.. new Vector2[] { new(-1, 0), new(-1, 2), new(1, 2), new(1, 0) }.Select(corner =>
            new Vertex(new(corner.X, corner.Y, z), normal, color.Packed))];
}
