/*
 * Paints the textures for guns once, when the class is first used, and offers them by name through
 * All. A colour function from Patterns goes to PaintSheet.Paint, and Of pairs the resulting stock
 * with a metal. The four plain metals are shared between paints.
 */
using static Tallgrass.Content.Patterns;

namespace Tallgrass.Content;

/// <summary>Every paint that a gun can wear, by name: a texture for its stock and one for its receiver.</summary>
internal static class GunPaints
{
    /// <summary>
    /// These fields must stay above All: static initialisers run in the order they are written, and
    /// All would otherwise pick up nulls.
    /// </summary>
    private static readonly Texture Blued = PaintSheet.Paint("blued", 0.15f, Plain(0x50545b));
    private static readonly Texture Grey = PaintSheet.Paint("grey", 0.15f, Plain(0x4e4f50));
    private static readonly Texture Stainless = PaintSheet.Paint("stainless", 0.15f, Plain(0x9da2a6));
    private static readonly Texture Bronze = PaintSheet.Paint("bronze", 0.15f, Plain(0x86714f));

    /// <summary>
    /// The key is the name of the stock's texture, and a repeated name makes ToDictionary throw as
    /// the class is set up.
    /// </summary>
    public static IReadOnlyDictionary<string, GunPaint> All { get; } = new GunPaint[]
    {
        Of("walnut", Wood(0x966539, 0x3f2413), Blued),
        Of("maple", Wood(0xbf9760, 0x7f562c), Blued),
        Of("cherry", Wood(0x925433, 0x472214), Bronze),
        Of("laminate", Laminate(0x93724a, 0x6a533b, 0x7c7560, 0x584634), Grey),
        Of("woodland", Camouflage(new(48, 22), 0x76794c, 0x48582f, 0x64492e, 0x23271d), Grey),
        Of("reeds", Camouflage(new(9, 70), 0xb8a26a, 0x7f7642, 0xd9c995, 0x463a24), Bronze),
        Of("snow", Camouflage(new(40, 24), 0xe3e7e8, 0xb2bbc1, 0x7c878f, 0x454c52), Stainless),
        Of("blaze", Camouflage(new(14, 46), 0xe8741c, 0xc4500f, 0x52301a, 0x221a15), Grey),
        Of("sand", Webbed(0x968361, 0x827152), Grey),
        Of("olive", Webbed(0x646e4b, 0x262b1e), Blued),
        Of("slate", Webbed(0x6b757c, 0x59626a), Grey),
        Of("carbon", Carbon, Stainless),
        Of("tempered", Wood(0x9a6636, 0x3f2110), PaintSheet.Paint("tempered steel", 0.6f, Tempered)),
        Of("engraved", Wood(0x673a24, 0x22110a), PaintSheet.Paint("engraved silver", 1.6f, Engraved(0xcfd2d1, 0x45484d))),
        Of("gilded", Wood(0x41332d, 0x130f0e), PaintSheet.Paint("engraved gold", 1.6f, Engraved(0xe0b550, 0x664315))),
    }.ToDictionary(paint => paint.Stock.Name);

    /// <summary>
    /// A detail of 0.8 makes a stock 720 by 208 pixels, against 135 by 39 for plain metal and 1440
    /// by 416 for engraving.
    /// </summary>
    private static GunPaint Of(string name, Func<Vector2, Color> stock, Texture metal) =>
        new(PaintSheet.Paint(name, 0.8f, stock), metal);
}
