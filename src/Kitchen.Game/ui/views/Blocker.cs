using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>An invisible wall that swallows every touch on its layer while a view changes.</summary>
public sealed class Blocker : Element, IRecyclable;
