namespace Vandrel;

/// <summary>The facade for feedback from beta testers. This edition sends nothing.</summary>
public static class TestFlightSDK
{
    public static void OpenFeedbackView() { }

    public static void PassCheckpoint(string checkpointName) { }

    public static void AddCustomEnvironmentInformation(string information, string forKey) { }

    public static void SubmitFeedback(string feedbackString) { }
}
