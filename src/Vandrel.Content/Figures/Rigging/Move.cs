namespace Vandrel.Content;

/// <summary>The face that goes with a move.</summary>
internal enum Mood { Calm, Glad, Shocked, Dizzy, Asleep }

/// <summary>What follows a move's last pose: its first pose, nothing, or the figure's initial move.</summary>
internal enum Ending { Loop, Hold, Return }

/// <summary>Where a rig's first joint is, and each joint's anticlockwise angle to its parent, in order of making.</summary>
internal sealed record Pose(float X, float Y, params float[] Angles);

/// <summary>A named animation, as the poses that it passes through.</summary>
internal sealed record Move(string Name, float Fps, Ending Ending, Mood Mood, params Pose[] Poses);
