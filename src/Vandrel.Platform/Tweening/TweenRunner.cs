/*
 * Holds the running tweens and moves them on once per Run. Starting one first ends any other on an
 * equal channel, then records its start and final values and the time base set at that moment. Run
 * adds the frame's time to each tween, writes the resulting value through its channel, and
 * afterwards drops those that are finished or whose target is destroyed.
 */
using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>The ways in which a tween gets to its final value.</summary>
internal enum Motion { Travel, Punch, Shake }

/// <summary>The running tweens of one engine.</summary>
internal sealed class TweenRunner
{
    private const float PunchSwings = 3;

    /// <summary>How often the swing of a punch halves on its way.</summary>
    private const float PunchHalvings = 6;

    private readonly List<Running> m_tweens = [];

    public TimeBase TimeBase { get; set; }

    public void To(TweenChannel channel, Vector4 value, float seconds, Ease ease)
    {
        // Must come before Read: an interrupted travel stays where it is and a punch or shake goes
        // back to rest, and that value becomes the new start.
        TakeOver(channel, complete: false);
        m_tweens.Add(new Running(channel, Motion.Travel, channel.Read(), value, seconds, ease, TimeBase));
    }

    public void From(TweenChannel channel, Vector4 value, float seconds, Ease ease)
    {
        // Completing the old tween makes Read return its goal. Otherwise repeated calls would take
        // a halfway value for the resting one.
        TakeOver(channel, complete: true);
        m_tweens.Add(new Running(channel, Motion.Travel, value, channel.Read(), seconds, ease, TimeBase));
        // Shows the starting value at once instead of at the next Run.
        channel.Write(value);
    }

    public void Disturb(TweenChannel channel, Motion motion, Vector3 amount, float seconds)
    {
        TakeOver(channel, complete: true);
        m_tweens.Add(new Running(channel, motion, amount.AsVector4(), channel.Read(), seconds, Ease.Linear, TimeBase));
    }

    public void Stop(SceneObject target) => EndAll(target, complete: false);

    public void Complete(SceneObject target) => EndAll(target, complete: true);

    public bool IsRunningOn(SceneObject target)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(m_tweens))
        {
            if (tween.Channel.Target == target)
                return true;
        }
        return false;
    }

    public void Run(FrameClock clock)
    {
        // Iterates by reference so that Elapsed changes in the list itself, not in a copy. Nothing
        // called in this loop may add or remove tweens.
        foreach (ref var tween in CollectionsMarshal.AsSpan(m_tweens))
        {
            if (!tween.Channel.Target.ActiveInHierarchy)
                continue;
            tween.Elapsed += clock.DeltaOf(tween.TimeBase);
            // The comparison also keeps a length of zero away from the division.
            tween.Channel.Write(tween.Elapsed >= tween.Seconds ? tween.Final : ValueOf(tween, tween.Elapsed / tween.Seconds));
        }
        // A tween of zero seconds has its final value written but stays listed until its clock has
        // moved.
        m_tweens.RemoveAll(static tween =>
            (tween.Elapsed > 0 && tween.Elapsed >= tween.Seconds) || tween.Channel.Target.IsDestroyed);
    }

    private static Vector4 ValueOf(in Running tween, float t) => tween.Motion switch
    {
        Motion.Punch => tween.Channel.Displace(tween.Final, tween.Start.AsVector3() * PunchAt(t)),
        Motion.Shake => tween.Channel.Displace(tween.Final, Engine.Current.Scatter.Within(tween.Start.AsVector3()) * (1 - t)),
        _ => tween.Channel.Blend(tween.Start, tween.Final, tween.Ease.At(t)),
    };

    /// <summary>
    /// Three full swings that shrink to nothing. At t = 1/12 the sine is 1, the halving gives 0.71
    /// and the last factor 0.92, so the push is about 0.65 of its strength.
    /// </summary>
    private static float PunchAt(float t) => MathF.Sin(t * PunchSwings * MathF.Tau) * MathF.Pow(2, -PunchHalvings * t) * (1 - t);

    private void TakeOver(TweenChannel channel, bool complete)
    {
        // Backwards, since End removes the entry and shifts those after it.
        for (var i = m_tweens.Count - 1; i >= 0; i--)
        {
            if (m_tweens[i].Channel == channel)
                End(i, complete);
        }
    }

    private void EndAll(SceneObject target, bool complete)
    {
        for (var i = m_tweens.Count - 1; i >= 0; i--)
        {
            if (m_tweens[i].Channel.Target == target)
                End(i, complete);
        }
    }

    private void End(int index, bool complete)
    {
        var tween = m_tweens[index];
        m_tweens.RemoveAt(index);
        if (complete || tween.Motion != Motion.Travel)
            tween.Channel.Write(tween.Final);
    }

    /// <summary><paramref name="Start"/> is where a travel begins, or the strength of a punch or shake.</summary>
    private record struct Running(
        TweenChannel Channel, Motion Motion, Vector4 Start, Vector4 Final, float Seconds, Ease Ease, TimeBase TimeBase)
    {
        public float Elapsed { get; set; }
    }
}
