namespace Kitchen.UI;

/// <summary>What an opening view is given: values by key, and callbacks that popups and message boxes run.</summary>
public class ViewParam
{
    private readonly Dictionary<string, object> _param = [];

    public ViewParam()
    {
    }

    public ViewParam(string key, object data) => Add(key, data);

    /// <summary>Runs when an opening starts.</summary>
    public Action? Open { get; set; }

    /// <summary>Runs when an opening has completed.</summary>
    public Action? Opened { get; set; }

    /// <summary>Runs when a closing starts.</summary>
    public Action? Close { get; set; }

    /// <summary>Runs when a closing has completed.</summary>
    public Action? Closed { get; set; }

    /// <summary>The value of a key, which must be there.</summary>
    public object this[string key] => _param[key];

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(string key, object data) => _param.TryAdd(key, data);

    public bool ContainsKey(string key) => _param.ContainsKey(key);
}
