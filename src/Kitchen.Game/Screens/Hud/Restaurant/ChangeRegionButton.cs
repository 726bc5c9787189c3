using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>
/// Opens the choice of regions. It stays in its place, and takes no touches while the other buttons are away: a change of
/// region would unload the location under a running scene.
/// </summary>
public sealed class ChangeRegionButton : ButtonWithContent
{
    private const float FadeDuration = 0.2f;

    public void AnimateShow() => Switch(true);

    public void AnimateHide() => Switch(false);

    protected override void OnCreated()
    {
        Interactively = Collider.Enabled = false;
        Node.GetAll<Renderer>().SetAllAlphas(0);
    }

    private void Switch(bool isOn)
    {
        Interactively = Collider.Enabled = isOn;
        Node.GetAll<Renderer>().FadeAll(isOn ? 1 : 0, FadeDuration);
    }
}
