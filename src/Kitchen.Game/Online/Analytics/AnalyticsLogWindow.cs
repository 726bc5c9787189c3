using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Online;

/// <summary>
/// The window of the analytics log: small in the screen's corner, or over the whole screen with the events in it. The log has
/// no limit, so only the rows in view are laid out.
/// </summary>
public sealed class AnalyticsLogWindow : Component
{
    private const string HeadingEnd = "</color>: ";
    private const int RowLength = 116;
    private const int RowsInView = 24;
    private const int RowsPerNotch = 3;
    private const float RowHeight = 24;

    [Bind] private Node _collapsed = null!;
    [Bind] private Node _expanded = null!;
    [Bind] private Button _showButton = null!;
    [Bind] private Button _hideButton = null!;
    [Bind] private Control _dragStrip = null!;
    [Bind] private Control _scrollArea = null!;
    [Bind] private Text _logText = null!;

    private readonly List<string> _rows = [];
    private int _eventsRead;
    private float _firstRow;
    private int _firstRowShown = -1;
    private Vector2 _lastPointer;

    /// <summary>The log, which may grow at any time; a new event scrolls to the end.</summary>
    public IReadOnlyList<string> Events { get; set; } = [];

    protected override void OnAwake()
    {
        _showButton.Click += () => ShowLog(true);
        _hideButton.Click += () => ShowLog(false);
        _dragStrip.Down += Grab;
        _scrollArea.Down += Grab;
        ShowLog(false);
    }

    protected override void LateUpdate()
    {
        if (!_expanded.IsActive)
            return;

        var drag = Input.PointerPosition - _lastPointer;
        Grab();
        if (_dragStrip.IsPressed)
            _expanded.LocalPosition += drag.WithZ(0) / Canvas.PixelsPerUnit;

        _firstRow += (_scrollArea.IsPressed ? drag.Y / RowHeight : 0) - Input.Wheel * RowsPerNotch;
        for (; _eventsRead < Events.Count; _eventsRead++)
        {
            _rows.AddRange(ToRows(Events[_eventsRead]));
            (_firstRow, _firstRowShown) = (_rows.Count, -1);
        }

        _firstRow = Math.Clamp(_firstRow, 0, Math.Max(_rows.Count - RowsInView, 0));
        if (_firstRowShown == (int)_firstRow)
            return;

        _firstRowShown = (int)_firstRow;
        _logText.Value = string.Join('\n', _rows.Skip(_firstRowShown).Take(RowsInView));
    }

    /// <summary>The coloured heading, and then the JSON, which has no spaces to be wrapped at.</summary>
    private static IEnumerable<string> ToRows(string line)
    {
        var parts = line.Split(HeadingEnd, 2);
        return
        [
            .. parts[..^1].Select(heading => (heading + HeadingEnd).Replace("<color=", "<c=").Replace("</color>", "</c>")),
            .. Text.Escape(parts[^1]).Chunk(RowLength).Select(row => new string(row)),
        ];
    }

    private void Grab() => _lastPointer = Input.PointerPosition;

    private void ShowLog(bool isShown)
    {
        _collapsed.SetActive(!isShown);
        _expanded.SetActive(isShown);
        _expanded.SetLocalPositionXY(0, 0);
    }
}
