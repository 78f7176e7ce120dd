/*
 * Holds the written music that a Score arranges, as plain text that is parsed only when a Score is
 * built from it. Chords has one word per bar and sets the length of a chorus; Melody has eight
 * words per bar, one for each eighth note. Sixteen chords make 128 steps, or 32 seconds at 120
 * beats a minute. Nothing compares the two strings, so keep their bar counts equal by hand. Double
 * spaces and line breaks only help the eye, but each "|" is checked: a bar before it that is not
 * eight steps long throws a FormatException.
 */
namespace Vandrel.Bake;

/// <summary>The tunes of the game, sixteen bars each.</summary>
public static class Themes
{
    /// <summary>A mountain polka with a yodel's leaps.</summary>
    public static readonly Theme Larch = new("G G C G Em C D G  C D Bm Em C Am D D", """
        D5 - B4 D5 G5 - D5 -     | B4 D5 G5 B5 A5 - G5 -   | E5 - C5 E5 G5 - E5 -     | D5 - - B4 G4 - . .     |
        E5 - B4 E5 G5 - F#5 E5   | E5 G5 C6 - B5 A5 G5 -   | F#5 - A5 - D5 E5 F#5 A5  | G5 - - - . . B4 D5     |
        E5 - - G5 - - E5 -       | F#5 - - A5 - - F#5 -    | D5 F#5 B5 - A5 - F#5 -   | G5 - - - E5 - . .      |
        C5 E5 G5 C6 B5 - G5 -    | A5 - E5 - C5 - E5 -     | D5 - F#5 A5 C6 - B5 A5   | A5 - - - F#5 - D5 .    |
        """);

    /// <summary>A chase through the forest.</summary>
    public static readonly Theme Pines = new("Dm Dm Bb C Dm Dm Gm A  Bb C F Dm Gm Dm Bb A", """
        D5 - - A4 D5 E5 F5 -     | A5 - - - G5 F5 E5 D5    | F5 - - D5 Bb4 - D5 F5    | E5 - - - C5 - . .      |
        D5 - - A4 D5 E5 F5 -     | A5 - - - D6 - C6 A5     | Bb5 - A5 G5 D5 - G5 -    | E5 - - - C#5 - . .     |
        D5 - F5 - Bb5 - - A5     | G5 - - - E5 - C5 -      | F5 - A5 - C6 - - Bb5     | A5 - - - F5 - D5 -     |
        G5 - - A5 Bb5 - G5 -     | A5 - F5 - D5 - F5 -     | D5 - - F5 Bb5 - A5 G5    | A5 - - - E5 - C#5 .    |
        """);

    /// <summary>Machinery, ticking over.</summary>
    public static readonly Theme Glacier = new("Am Am F G Am Am F Em  F G Am C F G E E", """
        A4 . E5 . A5 . E5 G5     | - E5 . D5 E5 - C5 .     | A4 . C5 . F5 . E5 C5     | - D5 - B4 G4 - . .     |
        A4 . E5 . A5 . E5 G5     | - A5 . C6 B5 - A5 .     | A5 . F5 . C5 . F5 A5     | - G5 - E5 B4 - . .     |
        C5 - - F5 - - A5 -       | B5 - - G5 - - D5 -      | C6 - B5 A5 - E5 - A5     | G5 - - - E5 - . .      |
        F5 . F5 A5 . A5 C6 -     | B5 . B5 G5 . G5 D5 -    | E5 - - G#5 - - B5 -      | G#5 - E5 - B4 - . .    |
        """);

    /// <summary>Something on tiptoe, in the dark.</summary>
    public static readonly Theme Moor = new("Em Em C B Em Em Am B  Am Em Am Em C Am B B", """
        E5 . G5 . B5 - A#5 B5    | G5 . E5 . B4 - - .      | C5 . E5 . G5 - F#5 G5    | F#5 - D#5 - B4 - - .   |
        E5 . G5 . B5 - A#5 B5    | E6 - B5 - G5 - E5 .     | C6 - A5 - E5 - F#5 G5    | F#5 - - - - - . .      |
        A5 - - - C6 - B5 A5      | G5 - - - B4 - - .       | E5 - A5 - C6 - B5 A5     | B5 - - - E5 - - .      |
        G5 . G5 F#5 G5 - E5 .    | E5 . E5 D#5 E5 - C5 .   | B4 - D#5 - F#5 - A5 -    | G5 - F#5 - D#5 - B4 .  |
        """);

    /// <summary>A sleigh ride.</summary>
    public static readonly Theme Aurora = new("F Am Bb F Gm C F C  Bb C Am Dm Gm C F F", """
        C5 - F5 G5 A5 - A5 -     | C6 - A5 G5 E5 - - .     | D5 - F5 G5 Bb5 - A5 G5   | A5 - F5 - C5 - - .     |
        D5 - G5 A5 Bb5 - Bb5 -   | C6 - G5 F5 E5 - G5 -    | A5 G5 F5 G5 A5 - C6 -    | G5 - - - . . C5 C5     |
        D6 - - C6 Bb5 - F5 -     | C6 - - Bb5 G5 - E5 -    | A5 - C6 - E5 - A5 G5     | F5 - - - D5 - . .      |
        Bb5 A5 G5 A5 Bb5 - D6 -  | C6 - G5 - E5 F5 G5 -    | F5 - A5 - C6 - A5 -      | F5 - - - - - . .       |
        """);

    /// <summary>A festival tune on five notes.</summary>
    public static readonly Theme Lantern = new("D D Bm A D G A D  Bm Bm G D Em Bm A A", """
        A5 - A5 B5 A5 F#5 E5 -   | F#5 A5 E5 F#5 D5 - - .  | B4 - D5 E5 F#5 - A5 F#5  | E5 - - - A4 - - .      |
        A5 - A5 B5 D6 - B5 A5    | B5 - A5 F#5 D5 - B4 D5  | E5 - F#5 A5 E5 F#5 E5 B4 | D5 - - - - - . .       |
        B5 - - D6 B5 A5 F#5 -    | B4 D5 F#5 A5 B5 - - .   | D6 - B5 - A5 B5 D6 B5    | A5 - - - F#5 - - .     |
        E5 - E5 F#5 B5 - A5 F#5  | D5 - B4 D5 F#5 - - .    | E5 F#5 A5 B5 A5 F#5 E5 D5 | E5 - - - - - . .      |
        """);

    /// <summary>The last and steepest mountain.</summary>
    public static readonly Theme Ember = new("Cm Cm Ab Bb Cm Cm Ab G  Fm Cm Ab Eb Fm Ab G G", """
        C5 - - G4 C5 - Eb5 -     | G5 - - F5 Eb5 D5 C5 -   | Eb5 - - C5 Ab4 - C5 Eb5  | F5 - - - D5 - Bb4 .    |
        C5 - - G4 C5 - Eb5 -     | G5 - - - C6 - Bb5 G5    | Ab5 - - G5 F5 - Eb5 -    | D5 - - - B4 - G4 .     |
        F5 - - Ab5 - - C6 -      | G5 - - Eb5 - - C5 -     | Eb5 - Ab5 - C6 - Bb5 Ab5 | G5 - - - Bb5 - - .     |
        Ab5 - G5 F5 C5 - F5 -    | Eb5 - Ab5 - C6 - - -    | B5 - - G5 - - D5 -       | F5 - Eb5 - D5 - B4 .   |
        """);

    /// <summary>A stroll round the shelves.</summary>
    public static readonly Theme Shop = new("C Am Dm G C A Dm G  F Fm C A Dm G C G", """
        E5 - G5 E5 . C5 . D5     | E5 - - C5 A4 - . .      | F5 - A5 F5 . D5 . E5     | F5 - - D5 B4 - . .     |
        E5 - G5 E5 . C6 . G5     | A5 - - E5 C#5 - . .     | D5 E5 F5 A5 . F5 . D5    | G5 - - - . . . .       |
        A5 - - C6 . A5 F5 -      | Ab5 - - C6 . Ab5 F5 -   | G5 - E5 G5 . E5 C5 -     | C#5 - E5 - A5 - . .    |
        F5 E5 D5 F5 . A5 . F5    | D5 - B4 D5 . G5 . D5    | C5 - - - . . . .         | . . . G4 A4 B4 C5 D5   |
        """);

    /// <summary>
    /// Two bars, unlike the sixteen of the others: C6, Ab5, F5 and D5 (keys 84, 80, 77 and 74) for
    /// two steps each over F minor, then E5 for six steps and two rests over C major. That makes 16
    /// steps, or 4 seconds at 120 beats a minute. No bar line closes the second bar, so Phrase does
    /// not check its length; count its eight words by hand when changing it. A "-" lengthens the
    /// latest note, even across a bar line, so a melody cannot begin with one.
    /// </summary>
    public static readonly Theme Finish = new("Fm C", "C6 - Ab5 - F5 - D5 - | E5 - - - - - . .");
}
