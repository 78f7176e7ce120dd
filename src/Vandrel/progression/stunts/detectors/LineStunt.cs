namespace Vandrel;

/// <summary>A stunt done with a line, whose worth depends on the kind of line and on the mount.</summary>
public abstract class LineStunt : Stunt
{
    protected void Award(LineScore line, Player player) =>
        Award(FindForMount(line.mountDescriptors, player) ?? line.defaultDescriptor);

    /// <summary>The awards for one kind of line.</summary>
    public abstract class LineScore : ICategorised
    {
        public string colliderCategory = "";
        public MountDescriptor[] mountDescriptors = [];
        public MountDescriptor defaultDescriptor = new();

        public string Category => colliderCategory;
    }

    /// <summary>The award on one mount.</summary>
    public sealed class MountDescriptor() : MountStuntScore("Slide!", 50);
}
