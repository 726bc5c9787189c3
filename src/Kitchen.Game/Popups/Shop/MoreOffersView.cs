namespace Kitchen.Popups;

/// <summary>The tile that leads from the bank's first page to its full list.</summary>
public sealed class MoreOffersView : AnimatedPackView;
