namespace Kitchen.Content;

/// <summary>A compiled YAML source: its resource path, the class that the game reads it as, and its values.</summary>
public sealed record DataAsset(string Path, Type Type, DataNode Data);
