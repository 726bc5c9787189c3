namespace Kitchen.UI;

/// <summary>Shows the message of a <see cref="MonologData"/> until the player taps anywhere.</summary>
public sealed class Monolog : MessageBox
{
    [Bind] private Text _messageText = null!;

    private MonologData? _monologData;

    protected override void OnCreate() => TouchArea?.Click += BackPressed;

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        _monologData = viewParam as MonologData;
        if (_monologData is null)
            Log.Error("[Monolog] Monolog data is null!");
        else
            _messageText.Value = _monologData.Message;
    }

    protected override void OnCloseComplete()
    {
        if (_monologData is not { Closed: { } closed })
            return;

        // Taken away, or the base would run it a second time.
        _monologData.Closed = null;
        closed();
    }
}
