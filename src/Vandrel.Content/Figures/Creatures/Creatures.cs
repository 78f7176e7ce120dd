/*
 * Offers one entry point for each animal, which builds a new figure under the given parent and
 * sets it to the given activity. The eagle and the bat share FlierRig, and the wolf, reindeer and
 * panda share QuadrupedRig, told apart by their sheet, measurements and speed. The penguin and the
 * yeti have builders of their own.
 */
namespace Vandrel.Content;

/// <summary>What a creature's figure is made to do.</summary>
public enum Activity { Moving, Asleep, Carried }

/// <summary>The animals of the slopes.</summary>
public static class Creatures
{
    public static Figure Penguin(SceneObject parent, Activity activity = Activity.Moving) => PenguinRig.Build(parent, activity);

    public static Figure Yeti(SceneObject parent, Activity activity = Activity.Moving) => YetiRig.Build(parent, activity);

    public static Figure Eagle(SceneObject parent, Activity activity = Activity.Moving) =>
        new FlierRig("Eagle", FigureArt.Eagle, Neck: new(0.54f, 0.18f), TailRoot: -0.72f, Fps: 8).Build(parent, activity);

    /// <summary>
    /// Four poses make a wingbeat, so 12 a second gives three beats, against two for the eagle at
    /// 8.
    /// </summary>
    public static Figure Bat(SceneObject parent, Activity activity = Activity.Moving) =>
        new FlierRig("Bat", FigureArt.Bat, Neck: new(0.5f, 0.2f), TailRoot: -0.5f, Fps: 12).Build(parent, activity);

    public static Figure Wolf(SceneObject parent, Activity activity = Activity.Moving) =>
        new QuadrupedRig("Wolf", FigureArt.Wolf, Thigh: 0.44f, Shin: 0.44f, Hips: 0.1f, Back: 0.32f, Fps: 17)
            .Build(parent, activity);

    public static Figure Reindeer(SceneObject parent, Activity activity = Activity.Moving) =>
        new QuadrupedRig("Reindeer", FigureArt.Reindeer, Thigh: 0.54f, Shin: 0.56f, Hips: 0.12f, Back: 0.38f, Fps: 14)
            .Build(parent, activity);

    /// <summary>
    /// The shortest legs but the deepest body: its standing height is 0.22 + 0.32 + 0.34 = 0.88,
    /// against 0.98 for the wolf.
    /// </summary>
    public static Figure Panda(SceneObject parent, Activity activity = Activity.Moving) =>
        new QuadrupedRig("Panda", FigureArt.Panda, Thigh: 0.32f, Shin: 0.34f, Hips: 0.22f, Back: 0.56f, Fps: 12)
            .Build(parent, activity);
}
