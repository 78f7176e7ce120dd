/*
 * Drag turns finger movement into m_pos, and OnUpdate copies that to the text's height while it is
 * in range. Until the first drag m_pos is 0, outside the range, so the text stays where
 * ShowThankYou put it.
 */
namespace Vandrel;

/// <summary>The thank-you panel, whose text the finger scrolls.</summary>
public sealed partial class GUITutorials
{
    private const float ThankYouStartHeight = 0.08f;
    private const float ThankYouLowest = 0.07f;
    private const float ThankYouHighest = 1.9f;
    private const float ThankYouScrollRate = 0.25f;

    public required SceneObject thankYouObject;
    public required SceneObject thankYouTextObject;

    /// <summary>The height of the text, negated.</summary>
    private float m_pos;
    private float m_lastUpdateTime;

    public override void Drag(Vector3 positionDelta)
    {
        if (Log.Verbose)
            Log.Info($"m_pos: {m_pos}");
        // Clamped before the move, so a drag may overshoot an end; OnUpdate then holds the last
        // height until the next drag pulls the value back.
        m_pos = Maths.Clamp(m_pos, -ThankYouHighest, -ThankYouLowest);
        // Only the first drag at a given real time moves the text.
        if (Time.Real > m_lastUpdateTime)
            m_pos -= ThankYouScrollRate * positionDelta.Y;
        m_lastUpdateTime = Time.Real;
    }

    protected override void OnUpdate()
    {
        if (-m_pos is >= ThankYouLowest and <= ThankYouHighest)
            thankYouTextObject.Transform.LocalPosition = pageSprite.Transform.LocalPosition with { Y = -m_pos };
    }

    private void ShowThankYou(bool shown)
    {
        thankYouObject.SetActive(shown);
        thankYouTextObject.SetActive(shown);
        var text = thankYouTextObject.Transform;
        text.LocalPosition = new Vector3(pageSprite.Transform.LocalPosition.X, ThankYouStartHeight, text.LocalPosition.Z);
    }
}
