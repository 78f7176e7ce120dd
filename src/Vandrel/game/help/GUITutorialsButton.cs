namespace Vandrel;

/// <summary>Opens and closes the help from the title menu.</summary>
public sealed class GUITutorialsButton : GUIWindowButton
{
    /// <summary>Set from this button's press until the help has gathered its pages.</summary>
    public static bool isShowHelp;

    protected override bool WindowShowing
    {
        get => GUITutorials.Instance!.IsShowing;
        set
        {
            isShowHelp = value;
            if (value)
                GUITutorials.Instance!.Show();
            else
                GUITutorials.Instance!.Hide();
        }
    }
}
