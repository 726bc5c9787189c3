namespace Kitchen.Narrative;

/// <summary>What an output port hands to the nodes on it: its owner's id, and how many connections it has.</summary>
public sealed record Connection(string Id, int Count);
