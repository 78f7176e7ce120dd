namespace Vandrel;

/// <summary>Speaks when a long enough chain of flips is landed.</summary>
public sealed class Comment_Backflip : Comment
{
    public int requiredConsecutiveCount = 1;

    protected override void OnEnable() => Stunt_Backflip.OnBackflipLanded += OnLanded;

    protected override void OnDisable() => Stunt_Backflip.OnBackflipLanded -= OnLanded;

    private void OnLanded(int flips, string category) => SpeakIf(flips >= requiredConsecutiveCount);
}
