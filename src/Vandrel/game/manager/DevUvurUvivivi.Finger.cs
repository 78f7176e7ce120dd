/*
 * Tracks one touch from Press through any number of Drag calls to Release, keeping the button, the
 * camera that found it and the last world position between calls. A Drag or Release with no button
 * held does nothing.
 */
namespace Vandrel;

public sealed partial class DevUvurUvivivi
{
    /// <summary>A touch, and the button that it holds from its press until its release.</summary>
    private sealed class Finger
    {
        private Camera m_camera = null!;
        private Vector3 m_lastWorldPos;

        public GUIButton? Button { get; private set; }

        public void Press(GUIButton button, Vector3 screenPos, Camera camera)
        {
            // A press that arrives while another button is held releases that one first, so it
            // still gets its Release.
            Release();
            (Button, m_camera) = (button, camera);
            m_lastWorldPos = camera.ScreenToWorld(screenPos with { Z = button.Transform.Position.Z });
            button.Click(m_lastWorldPos);
        }

        public void Drag(Vector3 screenPos)
        {
            if (Button is null)
                return;
            var worldPos = m_camera.ScreenToWorld(screenPos);
            // The button receives the movement since the previous call, not since the press.
            Button.Drag(worldPos - m_lastWorldPos);
            m_lastWorldPos = worldPos;
        }

        public void Release()
        {
            var held = Button;
            // Cleared before the call, because a button that leaves the active list while being
            // released comes back here through RemoveActiveButton and would be released twice.
            Button = null;
            held?.Release();
        }
    }
}
