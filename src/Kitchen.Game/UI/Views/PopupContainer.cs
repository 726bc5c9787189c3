namespace Kitchen.UI;

/// <summary>A request to open a popup or a message box, as it stands in a queue.</summary>
public sealed record PopupContainer(Type Type, ViewParam? Param);
