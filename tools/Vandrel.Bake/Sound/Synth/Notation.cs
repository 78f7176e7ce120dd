using System.Globalization;

namespace Vandrel.Bake;

/// <summary>A note of a phrase: its key on a piano whose middle C is 60, and its start and length in steps.</summary>
public readonly record struct Note(int Key, int Step, int Steps);

/// <summary>
/// Reads written music. A phrase has a word for each step: a note such as "F#5", "-" to hold it or "." to rest.
/// </summary>
public static class Notation
{
    public const int StepsPerBar = 8;

    /// <summary>In keys.</summary>
    public const int Octave = 12;

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    public static List<Note> Phrase(string phrase)
    {
        var notes = new List<Note>();
        var step = 0;
        foreach (var word in Words(phrase))
        {
            if (word == "|")
            {
                if (step % StepsPerBar != 0)
                    throw new FormatException($"Bar {step / StepsPerBar + 1} is not {StepsPerBar} steps long: {phrase}");
                continue;
            }

            if (word == "-")
                notes[^1] = notes[^1] with { Steps = notes[^1].Steps + 1 };
            else if (word != ".")
                notes.Add(new Note(KeyOf(word), step, 1));
            step++;
        }
        return notes;
    }

    /// <summary>The root, third and fifth of each chord of a list such as "G Em Bb", with the root between E2 and D#3.</summary>
    public static int[][] Chords(string chords) => [.. Words(chords).Select(chord =>
    {
        var root = 40 + (Semitone(chord) + 8) % Octave;
        return new[] { root, root + (chord.EndsWith('m') ? 3 : 4), root + 7 };
    })];

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static int KeyOf(string note) => Semitone(note) + Octave * (int.Parse(note[^1..], CultureInfo.InvariantCulture) + 1);

    private static int Semitone(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);
}
