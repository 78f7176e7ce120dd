/*
 * Steps through the frames of one animation at a time, chosen by name. Each update adds time to a
 * frame timer; whole periods move the frame on through NextFrame, and the remainder blends the
 * limbs between two poses. NextFrame also decides what follows the last frame: a queued animation,
 * the initial one, a new round or a hold. A frame is shown either as a baked mesh or as a cell of
 * a texture grid, and PlayAnimation shows the first one at once.
 */
namespace Vandrel;

/// <summary>A sprite with named animations, which flip its picture and move its limbs smoothly from pose to pose.</summary>
public sealed class AnimatedSprite : Sprite
{
    /// <summary>Keeps animating while the game is paused.</summary>
    public bool realtime;
    public SpriteAnimation[] animations = [];

    /// <summary>Played on being enabled, and after an animation that neither loops nor holds.</summary>
    public string initialAnimationName = "";

    private SpriteAnimation? m_animation;
    private int m_animationFrame;
    private float m_animationFrameTimer;
    private float m_animationSpeed = 1;
    private string m_nextAnimationName = "";
    /// <summary>
    /// Captured once, before any animation stretches the sprite, so that scales are always worked
    /// out from the original and do not build up.
    /// </summary>
    private Vector3? m_initialLocalScale;
    private bool m_requiresFrameUpdate;

    public string CurrentAnimation => m_animation?.name ?? "";

    private Vector3 InitialLocalScale => m_initialLocalScale ??= Transform.LocalScale;

    /// <summary>Starts an animation unless it is playing already; false when there is none of that name.</summary>
    public bool PlayAnimation(string name, bool forceReset = false)
    {
        // Any call drops the queued animation, even one that finds no match or changes nothing.
        m_nextAnimationName = "";
        if (!forceReset && m_animation?.name == name)
            return true;
        if (Find(name) is not { } next)
            return false;

        // Must come before m_animation changes, because it looks up the sound of the outgoing
        // animation.
        StopSound();
        m_animation = next;
        m_animationFrameTimer = 0;
        // A synchronised animation carries on from the current frame number if it has such a
        // frame.
        if (!next.synchronise || m_animationFrame >= next.frameCount)
            m_animationFrame = next.initialFrame;

        // Stretches the sprite in proportion to its picture: a cell 128 wide on a sprite whose
        // rect is 64 wide doubles the x scale.
        if (m_animationFrame >= next.bakedMeshes.Length && rect is { Width: > 0, Height: > 0 })
            Transform.LocalScale = InitialLocalScale * new Vector3(next.rect.Size / rect.Size, 1);
        UpdateFrame();
        StartSound(next);
        return true;
    }

    /// <summary>Plays an animation when the current one reaches its end.</summary>
    public void QueueAnimation(string name) => m_nextAnimationName = name;

    public void StopAnimation()
    {
        m_animation = null;
        if (bakedMesh is not null)
        {
            MeshFilter?.Mesh = bakedMesh;
            return;
        }
        Transform.LocalScale = InitialLocalScale;
        UpdateUVs(rect);
    }

    public void SetAnimationSpeed(float speed) => m_animationSpeed = speed;

    public void NextFrame()
    {
        if (m_animation is null)
            return;

        if (++m_animationFrame < m_animation.frameCount)
        {
            m_requiresFrameUpdate = true;
            return;
        }

        // Frame frameCount marks the end. If it is still out of range after the calls below,
        // nothing took over, as when the name is unknown or already playing. With 4 frames, 3
        // steps to 4, then goes to 0 when looping or back to 3.
        m_animationFrame = m_animation.frameCount;
        if (m_nextAnimationName != "")
            PlayAnimation(m_nextAnimationName);
        else if (!m_animation.looping && !m_animation.hold)
            PlayAnimation(initialAnimationName);

        // Unless another animation has taken over, this one goes round or stays on its last frame.
        if (m_animationFrame >= m_animation.frameCount)
        {
            m_animationFrame = m_animation.looping ? 0 : m_animation.frameCount - 1;
            m_requiresFrameUpdate = true;
        }
    }

    /// <summary>Steps back a frame without refreshing the picture.</summary>
    public void PrevFrame()
    {
        if (m_animation is not null)
            m_animationFrame = (m_animationFrame > 0 ? m_animationFrame : m_animation.frameCount) - 1;
    }

    public void UpdateFrame()
    {
        if (m_animation is null)
            return;

        if (m_animationFrame < m_animation.bakedMeshes.Length)
        {
            MeshFilter?.Mesh = m_animation.bakedMeshes[m_animationFrame];
        }
        else
        {
            var cell = m_animation.rect;
            // Cells run row by row: with 4 columns, frame 5 is row 1, column 1.
            var (row, column) = Math.DivRem(m_animationFrame, Math.Max(m_animation.columns, 1));
            UpdateUVs(cell with { X = cell.X + column * cell.Width, Y = cell.Y + row * cell.Height });
        }
        UpdateNodeTracks();
        m_requiresFrameUpdate = false;
    }

    public void UpdateNodeTracks()
    {
        if (m_animation is null)
            return;

        // The part of the current frame that has passed: 0.05 s at 10 fps gives 0.5, halfway to
        // the next pose.
        var share = m_animationFrameTimer * m_animation.fps;
        foreach (var (node, keys) in m_animation.nodeTracks)
        {
            if (m_animationFrame >= keys.Length)
                continue;
            // After the last key, a looping animation blends towards the first and any other stays
            // put.
            var next = m_animationFrame + 1 < keys.Length ? m_animationFrame + 1 : m_animation.looping ? 0 : m_animationFrame;
            node.LocalPosition = Maths.Lerp(keys[m_animationFrame].pos, keys[next].pos, share);
            node.LocalRotation = Rotations.Slerp(keys[m_animationFrame].rot, keys[next].rot, share);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_initialLocalScale ??= Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        // Without a forced reset, an initial animation that is still current resumes where it
        // stopped.
        if (initialAnimationName != "")
            PlayAnimation(initialAnimationName);
    }

    protected override void OnUpdate()
    {
        if (m_animation is { fps: > 0 })
            Advance((realtime ? Time.RealDelta : Time.Delta) * m_animationSpeed, period: 1 / m_animation.fps);
        else if (m_nextAnimationName != "")
            PlayAnimation(m_nextAnimationName);
    }

    private void Advance(float seconds, float period)
    {
        m_animationFrameTimer += seconds;
        // A long update can pass several frames: 0.25 s at 10 fps steps twice and leaves 0.05 s.
        // Only the last is drawn. If NextFrame starts another animation, the timer is back at 0
        // and the loop ends.
        while (m_animationFrameTimer > period)
        {
            m_animationFrameTimer -= period;
            NextFrame();
        }

        if (m_requiresFrameUpdate)
            UpdateFrame();
        else
            UpdateNodeTracks();
    }

    private SpriteAnimation? Find(string name)
    {
        foreach (var animation in animations)
        {
            if (animation.name == name)
                return animation;
        }
        return null;
    }

    private void StartSound(SpriteAnimation animation)
    {
        if (animation.sound is null || !SoundManager.EffectsOn || Get<AudioSource>() is not { } source)
            return;
        (source.Clip, source.Loop) = (animation.sound, animation.looping);
        source.Play();
    }

    private void StopSound()
    {
        // The source is stopped only while it holds this animation's clip, so another sound on it
        // plays on.
        if (m_animation?.sound is { } sound && Get<AudioSource>() is { } source && source.Clip == sound)
            source.Stop();
    }
}
