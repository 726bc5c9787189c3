using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Directs the lessons, and opens the speech bubble for them and for the game's short notices.</summary>
public static partial class TutorialController
{
    /// <summary>
    /// Opens the bubble, or queues it behind the boxes that are shown. Outside a lesson no tap reaches it with these
    /// defaults: use <see cref="OpenNotice"/>. See <see cref="TutorialDialog.Properties"/>.
    /// </summary>
    public static void OpenMonolog(
        string? message,
        Vector3 position,
        bool fade = false,
        bool useTouchArea = false,
        bool tapToClose = true,
        bool setTutorialLayer = true,
        bool disableTouchArea = false,
        float fadeValue = 0.2f,
        float fadeDuration = 0.2f,
        Action? opened = null,
        Action? closed = null,
        Action? clicked = null)
    {
        var properties = new TutorialDialog.Properties
        {
            Message = message,
            Position = position,
            Fade = fade,
            UseTouchArea = useTouchArea,
            TapToClose = tapToClose,
            SetTutorialLayer = setTutorialLayer,
            DisableTouchArea = disableTouchArea,
            FadeColor = Color.Black,
            FadeValue = fadeValue,
            FadeDuration = fadeDuration,
            Opened = opened,
            Closed = closed,
            Tapped = clicked,
        };
        MessageBoxManager.Open<TutorialDialog>(new ViewParam(TutorialDialog.PropertiesData, properties));
    }

    /// <summary>Opens the bubble outside a lesson, until a tap anywhere closes it.</summary>
    public static void OpenNotice(string message, Vector3 position = default, bool fade = true, float fadeValue = 0.2f) =>
        OpenMonolog(message, position, fade, useTouchArea: true, setTutorialLayer: false, fadeValue: fadeValue);

    /// <summary>Closes the message box that is shown; a bubble that is still opening finishes that first.</summary>
    public static void CloseMonolog()
    {
        (BaseMessageBox.Head as TutorialDialog)?.FinishOpening();
        BaseMessageBox.CloseLast();
    }
}
