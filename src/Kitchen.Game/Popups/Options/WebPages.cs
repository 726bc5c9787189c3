using Kitchen.Foundation;

namespace Kitchen.Popups;

/// <summary>The addresses that the settings open in the browser; an empty one opens nothing.</summary>
public sealed class WebPages : SingletonConfigAsset<WebPages>
{
    public string Support { get; set; } = "";

    public string Store { get; set; } = "";

    public string Terms { get; set; } = "";
}
