/*
 * Builds the commentator's panel, with a hidden face and a sound for each of his expressions, and
 * the speech bubble that the challenge list borrows for its praise. The expressions come from the
 * names of an enum, so the enum, the pictures on the sheet and the two arrays must stay in step.
 */
namespace Vandrel.Content;

/// <summary>The old yeti who leans in under the score, and his speech bubble.</summary>
public static class Commentator
{
    public static readonly Sheet Faces = new("commentator");

    public static readonly Template<GUICommentator> Panel = new("Commentator", obj =>
    {
        var panel = obj.MakePanel(11.75f, 4.1f, Depth.Hud - 0.5f, Edge.Right, reach: 11);
        var bubble = obj.AddSpeechBubble(width: 6.6f, x: -4.85f, y: 0.2f);
        // A name such as Face_X becomes the mood x, which is also the key of its picture on the
        // sheet. Faces and sounds are both made from this array, so one index fits both. A new
        // Face_ name needs a picture.
        var moods = Enum.GetNames<GUICommentator.Expression>().Where(name => name.StartsWith("Face_", StringComparison.Ordinal))
            .Select(name => name["Face_".Length..].ToLowerInvariant()).ToArray();
        return obj.Add(new GUICommentator
        {
            transitionAnimator = panel,
            messageWindow = bubble,
            messageText = bubble.AddValue("Message", Speech.Within(6.1f, lines: 2)),
            expressionMeshes = [.. moods.Select(mood => AddFace(obj, mood))],
            expressionSounds =
                [.. moods.Select(mood => mood.StartsWith("roar", StringComparison.Ordinal) ? Sounds.Yeti : Sounds.Remark)],
        });
    });

    internal static TypeStyle Speech => TypeStyle.Body.In(Palette.DeepNavy) with { Size = 0.6f, Shadow = Color.Clear };

    /// <summary>An empty bubble whose tail points to the right.</summary>
    internal static SceneObject AddSpeechBubble(this SceneObject parent, float width, float x, float y)
    {
        const float Height = 1.7f;
        var bubble = parent.AddChild("Bubble", x, y);
        bubble.AddPlate(Palette.Shadow with { A = 0.35f }, width, Height, -0.05f, -0.12f);
        bubble.AddPlate(Color.White, width, Height);
        bubble.AddSprite(LevelScreens.Art["tail"], width / 2, -0.1f, width: 0.7f);
        return bubble;
    }

    private static Renderer AddFace(SceneObject parent, string mood)
    {
        var face = parent.AddSprite(Faces[mood], width: 2.6f);
        // Hidden until GUICommentator picks one, since the faces all lie on the same spot.
        face.Enabled = false;
        return face;
    }
}
