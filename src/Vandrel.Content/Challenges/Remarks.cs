/*
 * Builds the commentator's remarks as templates, which ProgressionScene passes to the
 * CommentManager. Each entry joins a name, a level limit, a lambda that creates the Comment with
 * its trigger, and the faces to show. The helper Remark adds what all of them share: the id, the
 * replay limits and one message for each face.
 */
using static Vandrel.GUICommentator;
using static Vandrel.GUICommentator.Expression;

namespace Vandrel.Content;

/// <summary>What the old yeti has to say. The basics stop early; hints about a slope's own things come at any level.</summary>
public static class Remarks
{
    /// <summary>
    /// The maxLevel of the remarks on the basics: intro, flip, recover, rocks and penguin.
    /// </summary>
    private const int Beginner = 3;
    /// <summary>
    /// Gives the less basic hints five levels more than Beginner.
    /// </summary>
    private const int Learner = 8;
    /// <summary>
    /// Passed as maxLevel by the remarks that have no upper level: freeze, pack and team.
    /// </summary>
    private const int Anyone = -1;

    /// <summary>
    /// The number of faces decides the number of texts a remark needs, so adding a second face to
    /// an entry also changes the key of its first text.
    /// </summary>
    public static readonly ITemplate<Comment>[] All =
    [
        Remark("intro", Beginner, () => new Comment_Intro { delay = 1 }, Face_Roar_wide, Face_Talk_wide),
        Remark("silence", Learner, () => new Comment_Intro { delay = 8, noSoundOnly = true }, Face_Blank_half),
        Remark("flip", Beginner, () => new Comment_Backflip(), Face_Roar_blink, Face_Talk_wide),
        Remark("double_flip", Learner, () => new Comment_Backflip { requiredConsecutiveCount = 2 }, Face_Roar_wide),
        Remark("glide", Learner, () => new Comment_Glide(), Face_Blank_blink),
        Remark("recover", Beginner, () => new Comment_TapToRecover(), Face_Grrr_blink),
        Remark("rocks", Beginner, () => new Comment_HitHazard { category = WorldCategory.Rock }, Face_Grrr_half, Face_Talk_half),
        Remark("penguin", Beginner, () => new Comment_Mount { category = RiderCategory.Penguin }, Face_Talk_blink),
        Remark("yeti", Learner, () => new Comment_Mount { category = RiderCategory.Yeti }, Face_Roar_half),
        Remark("eagle", Learner, () => new Comment_Mount { category = RiderCategory.Eagle }, Face_Blank_wide),
        Remark("snowmobile", Learner, () => new Comment_Mount { category = RiderCategory.Snowmobile }, Face_Talk_wide),
        Remark("tired", Learner, () => new Comment_Tired { category = RiderCategory.Eagle }, Face_Blank_half),
        Remark("passenger", Learner, () => new Comment_Attach { categories = [RiderCategory.Penguin] }, Face_Talk_blink),
        Remark("freeze", Anyone, () => new Comment_Freeze(), Face_Grrr_wide),
        Remark("pack", Anyone, () => new Comment_Follow { category = RiderCategory.Wolf }, Face_Roar_blink),
        Remark("team", Anyone, () => new Comment_Follow { category = RiderCategory.Reindeer }, Face_Talk_blink),
    ];

    /// <summary>One message for each face. Their keys are the remark's own, numbered when there are several.</summary>
    private static Template<Comment> Remark(string name, int maxLevel, Func<Comment> tune, params Expression[] faces) =>
        new("remark_" + name, obj =>
        {
            // The tuning runs first, and the shared fields are then written over it, so an id,
            // maxLevel or replay limit set in an entry's lambda would be lost.
            var (remark, key) = (tune(), obj.Name.ToUpperInvariant());
            (remark.id, remark.maxLevel, remark.minRunsForReplay, remark.maxRunsForReplay) = (obj.Name, maxLevel, 5, 14);
            // With an object named remark_intro, two faces give the keys REMARK_INTRO_1 and
            // REMARK_INTRO_2; remark_glide has one face and gives plain REMARK_GLIDE. The index i
            // starts at 0, hence the + 1.
            remark.messages = [.. faces.Select((face, i) => new Message(faces.Length > 1 ? $"{key}_{i + 1}" : key, face))];
            return obj.Add(remark);
        });
}
