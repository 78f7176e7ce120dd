/*
 * Makes the attachments that a rider's slots hold: carried animals, a top hat and unseen time
 * limits. Carry builds the animals from a size, a figure, a call and the runaway left when they
 * detach. The dreams go through Snooze, which adds snoring and then calls TimeLimit, while the
 * kite string calls TimeLimit directly. RiderKit.AddTimeLimit puts a time limit in a slot whose
 * mask is None, as its initial attachment, so the slot takes nothing else.
 */
namespace Vandrel.Content;

/// <summary>What a rider can carry. Each of them takes one blow for him.</summary>
public static class Passengers
{
    /// <summary>
    /// The size decides the seat: Small suits the small slots of yeti, snowmobile and snowball.
    /// </summary>
    public static readonly Template<Attachment> Penguin = new("CarriedPenguin", obj =>
        Carry(obj, RiderCategory.Penguin, AttachmentGroup.Small, Creatures.Penguin, Sounds.Penguin, Runaways.Penguin));

    /// <summary>
    /// Large, so the yeti and the snowmobile's Large seat go together, as they do with the first
    /// slot on the snowball.
    /// </summary>
    public static readonly Template<Attachment> Yeti = new("CarriedYeti", obj =>
        Carry(obj, RiderCategory.Yeti, AttachmentGroup.Large, Creatures.Yeti, Sounds.Yeti, Runaways.Yeti));

    public static readonly Template<Attachment> Eagle = new("CarriedEagle", obj =>
        Carry(obj, RiderCategory.Eagle, AttachmentGroup.Flying, Creatures.Eagle, Sounds.Eagle, Runaways.Eagle));

    /// <summary>
    /// Built without Carry because it has no animal figure, and it differs in its sounds: one for
    /// putting it on, another for losing it.
    /// </summary>
    public static readonly Template<Attachment> TopHat = new("TopHat", hat =>
    {
        hat.AddChild("Figure").Enlarged().AddSprite(FigureArt.Gear["top_hat"], z: -0.05f);
        return hat.Add(new Attachment
        {
            attachmentCategory = RiderCategory.Hat,
            attachSound = Sounds.Mount,
            detachSound = Sounds.Puff,
            detachedPrefab = Runaways.TopHat,
        });
    });

    /// <summary>
    /// Forms.BuildSleeper reads this delay from the prototype and wakes the sleeper 0.9 seconds
    /// earlier, at 1.3, so changing it moves both.
    /// </summary>
    internal static readonly Template<Attachment> Dream = new("Dream", dream => Snooze(dream, seconds: 2.2f, Runaways.Awakening));
    internal static readonly Template<Attachment> DeepDream =
        new("DeepDream", dream => Snooze(dream, seconds: 8, Runaways.RudeAwakening));

    /// <summary>Holds the kite for a while, in case the flier misses every landing post.</summary>
    internal static readonly Template<Attachment> KiteString =
        new("KiteString", obj => TimeLimit(obj, seconds: 9, Runaways.SnappedString));

    /// <summary>
    /// The figure is drawn on an enlarged child in its Carried pose, and its sprite is handed to
    /// the attachment. One call serves for attaching, igniting and detaching.
    /// </summary>
    private static Attachment Carry(
        SceneObject obj, string category, AttachmentGroup size, Func<SceneObject, Activity, Figure> draw, AudioClip call,
        Template runaway) =>
        obj.Add(new Attachment
        {
            attachmentGroup = size,
            attachmentCategory = category,
            sprite = draw(obj.AddChild("Figure").Enlarged(), Activity.Carried).Sprite,
            detachedPrefab = runaway,
            attachSound = call,
            igniteSound = call,
            detachSound = call,
            detachEffectPrefab = Effects.SnowPuff,
        });

    private static Attachment Snooze(SceneObject dream, float seconds, Template awakening)
    {
        dream.AddSnores().At(-1, 1, RiderEffects.Depth).Rate = 3;
        dream.AddSound(Sounds.Snore);
        // The delay becomes autoDetachDelay, and the awakening is what is left in the world when
        // it runs out.
        return TimeLimit(dream, seconds, awakening);
    }

    /// <summary>An unseen attachment that leaves something in the world when its time is up.</summary>
    internal static Attachment TimeLimit(SceneObject obj, float seconds, Template dropped) =>
        obj.Add(new Attachment
        {
            attachmentGroup = AttachmentGroup.Vehicle,
            autoDetachDelay = seconds,
            detachedPrefab = dropped,
        });
}
