using System.Diagnostics.CodeAnalysis;

namespace Kitchen.Localization;

/// <summary>Keeps the text display on its node showing one key's text in the current language.</summary>
public abstract class TextLocalizer<TComponent> : Component
    where TComponent : Component, new()
{
    /// <summary>A new key shows at the next enable or change of language.</summary>
    public string Key { get; set; } = "";

    /// <summary>The node's display, added if it has none.</summary>
    [field: MaybeNull]
    public TComponent TextMesh => field ??= Node.Get<TComponent>() ?? Node.Add<TComponent>();

    public abstract string Text { get; set; }

    protected override void OnEnable()
    {
        LocalizedTexts.ChangeLanguage += LanguageOnChange;
        if (Key.Length > 0 && !LocalizedTexts.Document.ContainsKey(Key))
            Log.Error($"[{Node.Name}] key not found.");
        else
            Refresh();
    }

    protected override void OnDisable() => LocalizedTexts.ChangeLanguage -= LanguageOnChange;

    protected virtual void LanguageOnChange(LanguageId language) => Refresh();

    private void Refresh()
    {
        if (Key.Length > 0 && LocalizedTexts.Document.ContainsKey(Key))
            Text = Texts.Read(Key);
    }
}
