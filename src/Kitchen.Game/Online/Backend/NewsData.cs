namespace Kitchen.Online;

/// <summary>One item of the laptop's news tab.</summary>
public sealed class NewsData
{
    public string IconUrl { get; set; } = "";
    public string Title { get; set; } = "";
    public string Message { get; set; } = "";
    public string Url { get; set; } = "";
}
