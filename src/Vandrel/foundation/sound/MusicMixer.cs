namespace Vandrel;

/// <summary>Plays a list of pieces round and round, each change on the beat.</summary>
public sealed class MusicMixer : Component
{
    /// <summary>A piece, and how many more times it is played after the first.</summary>
    public sealed class QueuedMusic(AudioClip clip)
    {
        public readonly AudioClip musicClip = clip;
        public int repeats;
    }

    private readonly Queue<QueuedMusic> m_musicQueue = new();
    private QueuedMusic? m_lastPlayedMusic;

    public static MusicMixer? Instance { get => field.IfAlive(); private set; }

    /// <summary>Replaces the list. A clip named several times in a row is repeated.</summary>
    public void RequestMusic(AudioClip[] musicClips)
    {
        m_musicQueue.Clear();
        QueuedMusic? latest = null;
        foreach (var clip in musicClips)
        {
            if (latest?.musicClip == clip)
                latest.repeats++;
            else
                m_musicQueue.Enqueue(latest = new QueuedMusic(clip));
        }
        PlayNext();
    }

    public void PlayNext()
    {
        if (SoundManager.Instance is not { } sound || !m_musicQueue.TryDequeue(out var next))
            return;

        if (sound.GetCurrentMusicLayer().GetClip() != next.musicClip)
            sound.PlayMusic(next.musicClip, syncTime: true);
        m_musicQueue.Enqueue(m_lastPlayedMusic = next);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnUpdate()
    {
        if (m_lastPlayedMusic is null || IsInLastPlay(m_lastPlayedMusic))
            PlayNext();
    }

    private static bool IsInLastPlay(QueuedMusic music) =>
        SoundManager.Instance?.GetCurrentMusicLayer() is { } layer
        && layer.GetClip() == music.musicClip && layer.NumberOfPlays > music.repeats;
}
