using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Tutorials;

// Tutorial mode: while a lesson runs, only what it has moved to the Tutorial layer takes touches.
public static partial class TutorialController
{
    // One for everything that is highlighted, so things that are highlighted together must share a layer.
    private static int _nativeLayer;
    private static Node? _highlightedObject;

    /// <summary>Whether a lesson is running.</summary>
    public static bool InProgress { get; private set; }

    /// <summary>The objects of the last list highlight, also after it has been undone.</summary>
    public static List<Node> HighlightedObjects { get; } = [];

    private static int[] CameraLayers => [LayerHelper.Default, LayerHelper.Popup, LayerHelper.MessageBox, LayerHelper.Location];

    // A scene locks and unlocks the camera itself.
    private static LocationCamera? FreeLocationCamera =>
        LocationLoader.IsLoaded && !CutsceneController.IsPlaying ? LocationFacade.Camera : null;

    /// <summary>Enters tutorial mode and runs a lesson's starter.</summary>
    public static void Run(Action? tutorialStep)
    {
        // A button that is held would still click on its release, and open something that the lesson cannot close.
        InputManager.Instance.CancelCurrentControl();
        InProgress = true;
        ApplyMode();
        tutorialStep?.Invoke();
    }

    /// <summary>Leaves tutorial mode.</summary>
    public static void OnComplete()
    {
        InProgress = false;
        ApplyMode();
    }

    /// <summary>Makes objects touchable and lifts them above the dimming, with their descendants.</summary>
    public static void Highlight(IEnumerable<Node> targets)
    {
        HighlightedObjects.Clear();
        HighlightedObjects.AddRange(targets);
        HighlightedObjects.ForEach(AssignTutorialLayer);
    }

    /// <summary>Highlights one object, apart from the list; <see cref="UnhighlightObject"/> undoes it.</summary>
    public static void Highlight(Node target) => AssignTutorialLayer(_highlightedObject = target);

    public static void UnhighlightObjects() => HighlightedObjects.ForEach(AssignNativeLayer);

    public static void UnhighlightObject() => AssignNativeLayer(_highlightedObject);

    /// <summary>Makes a button touchable for one click, which runs <paramref name="complete"/> before its own work.</summary>
    public static void SetTutorialButtonClick(Button button, Action? complete = null)
    {
        AssignTutorialLayer(button.Node);
        button.ClickOnce += () =>
        {
            AssignNativeLayer(button.Node);
            DefaultTutorialAnimations.StopAnimation(button.Node);
            complete?.Invoke();
        };
    }

    /// <summary>Stops the chosen cameras from drawing what is highlighted, and so from passing touches to it.</summary>
    public static void SetDefaultCameraLayer(bool mainCamera, bool popupCamera, bool messageBoxCamera, bool locationCamera)
    {
        foreach (var (layer, isChosen) in CameraLayers.Zip([mainCamera, popupCamera, messageBoxCamera, locationCamera]))
        {
            if (isChosen && CameraManager.GetCamera(layer) is { } camera)
                camera.CullingMask = camera.CullingMask.Without(LayerHelper.Tutorial);
        }
    }

    /// <summary>Sets the cameras and the locks as <see cref="InProgress"/> wants them.</summary>
    internal static void ApplyMode()
    {
        if (InProgress)
            FreeLocationCamera?.Lock();
        else
            FreeLocationCamera?.Unlock();

        foreach (var layer in CameraLayers)
        {
            if (CameraManager.GetUiCamera(layer) is not { HostCamera: var camera } touches)
                continue;

            touches.AssignRaycastLayerMask(Layers.MaskOf(InProgress ? LayerHelper.Tutorial : layer));
            camera.CullingMask = InProgress
                ? camera.CullingMask.With(LayerHelper.Tutorial)
                : camera.CullingMask.Without(LayerHelper.Tutorial);
        }

        BackManager.IsLocked = InProgress;
        (BaseMessageBox.Head as TutorialDialog)?.SetTouchLayer(InProgress);
    }

    private static void AssignTutorialLayer(Node target)
    {
        if (target.Layer == LayerHelper.Tutorial)
            return;

        _nativeLayer = target.Layer;
        target.SetLayer(LayerHelper.Tutorial);
    }

    private static void AssignNativeLayer(Node? target) => target.SetLayer(_nativeLayer);
}
