namespace Vandrel;

/// <summary>The card that pictures one reward of a new level.</summary>
public sealed class GUIReward : Component
{
    public AudioClip? sound;
}
