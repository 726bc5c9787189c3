using Kitchen.Tutorials;

namespace Kitchen.Popups;

/// <summary>The speech bubble that explains why no life changes hands.</summary>
internal static class LivesNotice
{
    public static void Open(string message) => TutorialController.OpenNotice(message, Vector3.One);
}
