namespace Vandrel.Bake;

/// <summary>A tune: a chord for each bar, and a melody in eighth notes.</summary>
public sealed record Theme(string Chords, string Melody);

/// <summary>A piece being arranged. Each call adds one player to every bar of some of the theme's choruses.</summary>
public sealed class Score
{
    private const float RingOut = 3;

    /// <summary>The same for every piece, and low enough for the effects to sit above the music.</summary>
    private const float Loudness = 0.16f;

    private readonly int[][] m_chords;
    private readonly List<Note> m_melody;
    private readonly float m_stepSeconds;
    private readonly int m_choruses;
    private readonly float[] m_mix;
    private readonly Dictionary<(Instrument, int Key, float Steps), float[]> m_played = [];

    public Score(Theme theme, float beatsPerMinute, int choruses = 1)
    {
        m_chords = Notation.Chords(theme.Chords);
        m_melody = Notation.Phrase(theme.Melody);
        m_stepSeconds = 30 / beatsPerMinute;
        m_choruses = choruses;
        m_mix = new float[Length + Signal.Samples(RingOut)];
    }

    /// <summary>How far every second eighth is pushed late, as a share of a step.</summary>
    public float Swing { get; init; }

    private int StepsPerChorus => m_chords.Length * Notation.StepsPerBar;

    private int Length => Signal.Samples(m_choruses * StepsPerChorus * m_stepSeconds);

    /// <summary>The melody, in one chorus or in all.</summary>
    public Score Lead(Instrument instrument, float gain, int? chorus = null, int octave = 0)
    {
        foreach (var start in StartsOf(chorus))
        {
            foreach (var note in m_melody)
                Play(instrument, note.Key + Notation.Octave * octave, start + note.Step, note.Steps, gain);
        }
        return this;
    }

    /// <summary>
    /// A figure over each bar's chord, a character to a step: a digit counts up the chord's notes from 0, "x" strikes all
    /// three, "-" holds and "." rests.
    /// </summary>
    public Score Figure(Instrument instrument, string figure, int octave, float gain, int? chorus = null)
    {
        foreach (var (bar, start) in BarsOf(chorus))
        {
            for (var step = 0; step < figure.Length; step++)
            {
                var steps = 1 + figure.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
                foreach (var key in KeysOf(figure[step], m_chords[bar]))
                    Play(instrument, key + Notation.Octave * octave, start + step, steps, gain);
            }
        }
        return this;
    }

    /// <summary>A drum in sixteenths, "x" loud and "o" soft, with another pattern to round off every fourth bar.</summary>
    public Score Drum(Instrument drum, string pattern, float gain, string? fill = null)
    {
        foreach (var (bar, start) in BarsOf(null))
        {
            var strokes = bar % 4 == 3 ? fill ?? pattern : pattern;
            for (var i = 0; i < strokes.Length; i++)
            {
                if (strokes[i] != '.')
                    Play(drum, 0, start + i / 2f, 1, strokes[i] == 'x' ? gain : gain / 2);
            }
        }
        return this;
    }

    public float[] Loop(float reverb) => m_mix.WithReverb(reverb).Folded(Length).Levelled(Loudness);

    public float[] Once(float reverb) => m_mix.WithReverb(reverb)[..(Length + Signal.Samples(RingOut / 2))].Levelled(Loudness);

    private static int[] KeysOf(char mark, int[] chord) =>
        mark == 'x' ? chord : char.IsDigit(mark) ? [chord[(mark - '0') % 3] + (mark - '0') / 3 * Notation.Octave] : [];

    private IEnumerable<int> StartsOf(int? chorus) =>
        Enumerable.Range(chorus ?? 0, chorus is null ? m_choruses : 1).Select(index => index * StepsPerChorus);

    private IEnumerable<(int Bar, int Start)> BarsOf(int? chorus) =>
        StartsOf(chorus).SelectMany(start => m_chords.Select((_, bar) => (bar, start + bar * Notation.StepsPerBar)));

    private void Play(Instrument instrument, int key, float step, float steps, float gain)
    {
        if (!m_played.TryGetValue((instrument, key, steps), out var sound))
        {
            sound = Oscillator.Render(instrument(Notation.Hertz(key), steps * m_stepSeconds));
            m_played[(instrument, key, steps)] = sound;
        }
        m_mix.Mix(sound, Signal.Samples((step + (step % 2 == 1 ? Swing : 0)) * m_stepSeconds), gain);
    }
}
