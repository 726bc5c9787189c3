namespace Kitchen.UI;

/// <summary>What a <see cref="Monolog"/> says.</summary>
public class MonologData(string message = "") : ViewParam
{
    public string Message { get; set; } = message;
}
