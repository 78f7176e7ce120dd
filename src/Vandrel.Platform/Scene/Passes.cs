using System.Runtime.CompilerServices;

namespace Vandrel.Platform;

/// <summary>The rounds of a frame in which every running component gets a turn.</summary>
public enum Pass { Step, Update, LateUpdate, Gui }

/// <summary>The order of turns within a pass.</summary>
public enum Rank { First, Early, Normal, Last }

/// <summary>Every hook of a component. The first four match <see cref="Pass"/>.</summary>
internal enum Hook { Step, Update, LateUpdate, Gui, Wake, Enable, Start, Disable, Destroy, Suspend, Resume, Quit }

/// <summary>A component's place in the roster of each pass.</summary>
[InlineArray(4)]
internal struct PassSlots
{
    private int m_first;
}
