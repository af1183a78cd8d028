/*
 * Writes the tunes as text, which Tune plays on guitar, drone and flute. Garage and Hunt return a
 * new array at each call but the same Sound objects, so a tune already made is kept. As the tunes
 * are private, Sounds.In, which reads public properties, meets them just through those two lists.
 */
namespace Tallgrass.Content;

/// <summary>Easy tunes for the garage; for the hunt, sparse ones with silence between them, as loud as the wind.</summary>
public static class Music
{
    public static Sound[] Garage => [Porch, LongWayHome];
    public static Sound[] Hunt => [FirstLight, StillWater];

    /// <summary>
    /// The melody needs four beats to a chord, here 80 for 20. Its bar lines are dropped in
    /// splitting, so a missing beat shifts all that follows.
    /// </summary>
    private static Sound Porch { get; } = new Tune(0.78f, "G C G D G C Em D C G Am D G C D G Em C D G", "02131423",
        ". . . . | . . . . | . . . . | . . . D5 | B4 - D5 E5 | G5 - E5 - | D5 - B4 G4 | A4 - - . | E5 - G5 E5 | D5 - B4 - | "
        + "C5 B4 A4 G4 | A4 - - D5 | B4 - D5 E5 | G5 - A5 G5 | F#5 - E5 D5 | "
        + "D5 - - . | B4 - D5 B4 | G4 - E4 G4 | A4 - - F#4 | G4 - - -")
        .Recorded("porch", 0.26f);

    private static Sound LongWayHome { get; } = new Tune(0.86f, "Em C G D Em C G D Am Em C D Em C D G", "0.231.43",
        ". . . . | . . . . | . . . . | . . . . | E5 - - D5 | E5 - G5 - | D5 - B4 - | A4 - - . | "
        + "A4 - C5 E5 | D5 - B4 - | G4 A4 B4 D5 | A4 - - . | E5 - - G5 | E5 - D5 - | A4 - B4 A4 | G4 - - -")
        .Recorded("long-way-home", 0.26f);

    private static Sound FirstLight { get; } = new Tune(1.1f, "G C G C Em C D G", "0..2.4..",
        ". . . . | . . . . | D5 - - - | E5 - - . | . . B4 D5 | E5 - G5 - | F#5 - - A4 | B4 - - -")
        .Recorded("first-light", 0.22f, rest: 25);

    private static Sound StillWater { get; } = new Tune(1.2f, "Em Bm C G Am Em D Em", "0.3...2.",
        ". . . . | . . . . | G4 - B4 - | D5 - - . | C5 - - E5 | B4 - - . | A4 - F#4 - | E4 - - -")
        .Recorded("still-water", 0.22f, rest: 25);
}
