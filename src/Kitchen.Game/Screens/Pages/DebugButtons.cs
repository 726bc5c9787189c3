using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The pages' aids for developers are inactive in their templates, and stay so in production.</summary>
internal static class DebugButtons
{
    /// <summary>Switches a button on and gives it its job.</summary>
    public static void Offer(this Button button, Action clicked)
    {
        button.Click += clicked;
        button.Show();
    }
}
