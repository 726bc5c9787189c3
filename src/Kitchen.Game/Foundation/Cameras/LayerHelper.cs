/*
 * Looks up layer numbers through Layers.Find at each read and caches none of them here. The
 * property's own identifier is the text searched for, so renaming a property changes which layer
 * it asks for.
 */
namespace Kitchen.Foundation;

/// <summary>The game's layers by name.</summary>
public static class LayerHelper
{
    /// <summary>
    /// This list is separate from the properties below, so a new one shows up here only when it is
    /// added by hand.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
    [
        nameof(Default), nameof(Popup), nameof(MessageBox), nameof(Notification), nameof(Loading), nameof(LoadingBlocker),
        nameof(Tutorial), nameof(Location), nameof(BoardHighlight),
    ];

    public static int Default => Layers.Find(nameof(Default));

    public static int Popup => Layers.Find(nameof(Popup));

    public static int MessageBox => Layers.Find(nameof(MessageBox));

    public static int Notification => Layers.Find(nameof(Notification));

    public static int Loading => Layers.Find(nameof(Loading));

    public static int LoadingBlocker => Layers.Find(nameof(LoadingBlocker));

    public static int Tutorial => Layers.Find(nameof(Tutorial));

    public static int Location => Layers.Find(nameof(Location));

    public static int BoardHighlight => Layers.Find(nameof(BoardHighlight));
}
