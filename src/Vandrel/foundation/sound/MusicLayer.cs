namespace Vandrel;

/// <summary>
/// One voice of the music. It fades the audio source on its object, in real time, and counts the plays of its clip.
/// </summary>
public sealed class MusicLayer : Component
{
    public enum State { None, WaitingToPlay, FadingIn, Playing, FadingOutToStop, FadingOutToPause, FadingOutToDuck, Muted }

    private AudioSource m_source = null!;
    private State m_state;
    private float m_startVolume;
    private float m_fadeDuration;
    private float m_fadeStartTime;
    private int m_lastSamples;

    /// <summary>The volume at which a fade-in or a duck ends.</summary>
    public float Volume { get; private set; }

    public int NumberOfPlays { get; private set; }

    public int TimeSamples => m_source.TimeSamples;

    public bool IsWaitingToPlay => m_source.IsPlaying && m_state == State.WaitingToPlay;

    public bool IsFadingIn => m_state == State.FadingIn;

    public bool IsFadingInOrPlaying => m_state is State.FadingIn or State.Playing;

    public bool IsStopped => !IsFadingInOrPlaying && m_state != State.WaitingToPlay;

    public AudioClip? GetClip() => m_source.Clip;

    /// <summary>Starts a clip silently, ready to be faded in.</summary>
    public void Preload(AudioClip? clip, bool loop, float targetVolume)
    {
        (NumberOfPlays, m_lastSamples, Volume, m_startVolume) = (0, 0, targetVolume, 0);
        (m_source.Volume, m_source.Clip, m_source.Loop) = (0, clip, loop);
        m_source.Play();
        m_state = State.WaitingToPlay;
    }

    /// <summary>
    /// Fades in from a position. A start in the second half of the clip does not count as a play until it wraps.
    /// </summary>
    public void Play(float fadeDuration, int timeInSamples)
    {
        var length = m_source.Clip?.Samples ?? 1;
        m_source.TimeSamples = timeInSamples % length;
        NumberOfPlays = timeInSamples < length / 2 ? 1 : 0;
        m_lastSamples = timeInSamples;
        Play(fadeDuration);
    }

    public void Play(float fadeDuration) => BeginFade(State.FadingIn, fadeDuration);

    public void Stop(float fadeDuration) => FadeOut(State.FadingOutToStop, fadeDuration);

    public void Pause(float fadeDuration)
    {
        if (IsFadingInOrPlaying)
            FadeOut(State.FadingOutToPause, fadeDuration);
    }

    public void Duck(float fadeDuration, float duckVolume)
    {
        if (!IsFadingInOrPlaying)
            return;
        Volume = duckVolume;
        FadeOut(State.FadingOutToDuck, fadeDuration);
    }

    public void Mute()
    {
        m_state = State.Muted;
        m_source.Volume = 0;
    }

    public void SetVolume(float volume)
    {
        Volume = volume;
        if (IsFadingInOrPlaying)
            m_source.Volume = volume;
    }

    protected override void OnWake() => m_source = Require<AudioSource>();

    protected override void OnUpdate()
    {
        switch (m_state)
        {
            case State.FadingIn:
                if (UpdateFade(Volume))
                    m_state = State.Playing;
                CheckLoop();
                break;
            case State.Playing when m_source.IsPlaying || m_source.Loop:
                CheckLoop();
                break;
            case State.Playing:
                m_state = State.None;
                break;
            case State.FadingOutToStop when UpdateFade(0):
                m_source.Stop();
                m_source.Clip = null;
                m_state = State.None;
                break;
            case State.FadingOutToPause when UpdateFade(0):
            case State.FadingOutToDuck when UpdateFade(Volume):
                m_state = State.WaitingToPlay;
                break;
        }
    }

    private void FadeOut(State state, float duration)
    {
        m_startVolume = m_source.Volume;
        BeginFade(state, duration);
    }

    private void BeginFade(State state, float duration) =>
        (m_state, m_fadeDuration, m_fadeStartTime) = (state, duration, Time.Real);

    /// <summary>One step of a fade that moves fast at first and slowly at its end; true once it is complete.</summary>
    private bool UpdateFade(float targetVolume)
    {
        var elapsed = Time.Real - m_fadeStartTime;
        var complete = elapsed > m_fadeDuration || m_fadeDuration <= 0;
        m_source.Volume = complete
            ? targetVolume
            : Maths.Lerp(m_startVolume, targetVolume, MathF.Log10(Maths.Lerp(1, 10, elapsed / m_fadeDuration)));
        return complete;
    }

    private void CheckLoop()
    {
        var position = m_source.TimeSamples;
        if (m_source.Clip is { } clip && position < m_lastSamples - clip.Samples / 2)
            NumberOfPlays++;
        m_lastSamples = position;
    }
}
