namespace Kitchen.Narrative;

/// <summary>What fills a placeholder of a line.</summary>
public enum SpeechParam
{
    PlayerName,
}
