using System.Reflection;
using Kitchen.Foundation;
using Kitchen.Screens;

namespace Kitchen.UI;

/// <summary>The base of the game's pages.</summary>
public abstract class Page : BasePage
{
    /// <summary>Lists the pages in the order they are loaded, each with <see cref="BasePage.AddPath{T}"/>.</summary>
    public static void Initialization()
    {
        LoadingPagePath = "UI/Page/LoadingPage";
        AddPath<MetaGameplayPage>();
        AddPath<LoadingPage>();
        AddPath<CoreGameplayPage>();
    }

    /// <summary>The game's views ignore the back key.</summary>
    protected override void Update()
    {
    }

    protected override void HandleCustomAttributes(Control control, FieldInfo field) => ClickSounds.Wire(control, field);
}
