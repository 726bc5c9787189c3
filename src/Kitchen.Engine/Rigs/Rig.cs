namespace Kitchen.Engine;

/// <summary>
/// Draws a tree of sprite parts and plays their clips, one at a time. A clip shows its first pose at once and holds its last.
/// Events and completions fire in time order however long the frame, also while the rig is invisible or switched off.
/// </summary>
public sealed class Rig : Renderer, IAnimated
{
    // Thirty steps of 1/60 s must reach an event at 0.5 s, whichever way they were rounded.
    private const float Tolerance = 1e-4f;

    private readonly Queue<Playback> _queue = [];
    private RigPoser _poser = null!;

    /// <summary>The clip to loop from the start, unless code has played another by then.</summary>
    [Setting] private string? _loop = null;

    /// <summary>Raised with the name of each event of the playing clip.</summary>
    public event Action<string>? EventFired;

    /// <summary>Raised when a clip ends, and after each round of a loop; never for a clip that was replaced.</summary>
    public event Action<Playback>? Completed;

    public RigData Data
    {
        get;
        set => (field, _poser) = (value, new RigPoser(value.Skins[0]));
    } = null!;

    public string Skin
    {
        get => _poser.Skin.Name;
        set
        {
            var skin = Data?.Skins.FirstOrDefault(skin => skin.Name == value)
                ?? throw new ContentException($"The rig on '{Node}' has no skin '{value}'.");
            _poser.Skin = skin;
        }
    }

    public float TimeScale { get; set; } = 1;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>What was played last; it stays after its end.</summary>
    public Playback? Current { get; private set; }

    public override Rect LocalRect => _poser.Extent.Transformed(Flips);

    private Matrix3x2 Flips => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    /// <summary>
    /// Replaces what plays and what is queued. Through a delay the clip before goes on moving, but reports nothing.
    /// </summary>
    public Playback Play(string clip, bool loop = false, float delay = 0)
    {
        var playback = new Playback(FindClip(clip), loop, delay);
        DropAll();
        Begin(playback);
        return playback;
    }

    public Playback Loop(string clip) => Play(clip, loop: true);

    /// <summary>Plays a clip after those before it; a loop gives way at the end of its round.</summary>
    public Playback Queue(string clip, bool loop = false)
    {
        var playback = new Playback(FindClip(clip), loop, 0);
        if (Current is { IsAtRest: false } || _queue.Count > 0)
            _queue.Enqueue(playback);
        else
            Begin(playback);
        return playback;
    }

    /// <summary>Drops what plays and what is queued, and goes back to the rest pose.</summary>
    public void Clear()
    {
        DropAll();
        Current = null;
        _poser.Show(null);
    }

    /// <summary>Shows or hides a part with all that hangs on it, whatever the clips do.</summary>
    public void ShowPart(string part, bool isShown = true) => _poser.SetHidden(FindPart(part), !isShown);

    /// <summary>False for a part that <see cref="ShowPart"/> has hidden.</summary>
    public bool IsPartShown(string part) => !_poser.IsHidden(FindPart(part));

    /// <summary>What is wrong with the template's settings, one sentence for each fault.</summary>
    public IEnumerable<string> Faults() =>
        Data is null ? ["names no data"] : _loop is null ? [] : new ClipsAttribute(_loop).FaultsOf(Data);

    public void Animate(float delta)
    {
        var left = delta * TimeScale;
        while (left > 0 && Current is { IsAtRest: false } playback)
            left = playback.Delay > 0 ? SitOutDelay(playback, left) : Advance(playback, left);
        _poser.Elapse(delta * TimeScale);
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Flips * painter.Transform;
        _poser.Draw(painter, Color);
    }

    protected override void OnAwake()
    {
        if (_loop is not null && Current is null)
            Loop(_loop);
    }

    private int FindPart(string name) => Array.FindIndex(_poser.Skin.Parts, part => part.Name == name) is >= 0 and var number
        ? number
        : throw new ContentException($"The rig on '{Node}' has no part '{name}'.");

    private RigClip FindClip(string name) =>
        Data.Clips.GetValueOrDefault(name) ?? throw new ContentException($"The rig on '{Node}' has no clip '{name}'.");

    private void DropAll()
    {
        Current?.IsReplaced = true;
        while (_queue.TryDequeue(out var queued))
            queued.IsReplaced = true;
    }

    private void Begin(Playback playback)
    {
        Current = playback;
        if (playback.Delay <= 0)
            _poser.Show(playback);
    }

    private float SitOutDelay(Playback playback, float seconds)
    {
        _poser.Shown?.Coast(seconds);
        playback.Delay -= seconds;
        if (playback.Delay > Tolerance)
            return 0;

        var left = -playback.Delay;
        playback.Delay = 0;
        _poser.Show(playback);
        return left;
    }

    // Runs at most to the end of the round and gives back the time that is left. A clip that a handler starts gets none of it.
    private float Advance(Playback playback, float seconds)
    {
        var speed = playback.TimeScale;
        var reach = playback.Time + seconds * speed;
        var events = playback.Clip.Events;
        while (playback.NextEvent < events.Count && events[playback.NextEvent].Time <= reach + Tolerance)
        {
            (playback.Time, var name) = events[playback.NextEvent++];
            Raise(EventFired, name);
            if (playback != Current)
                return 0;
        }

        playback.Time = MathF.Min(reach, playback.Length);
        if (reach + Tolerance < playback.Length)
            return 0;

        playback.Time = playback.Length;
        Log.Guard(playback.Complete());
        Raise(Completed, playback);
        if (playback != Current)
            return 0;
        if (_queue.TryDequeue(out var next))
            Begin(next);
        return speed > 0 ? (reach - playback.Length) / speed : 0;
    }

    private static void Raise<T>(Action<T>? handlers, T argument)
    {
        try
        {
            handlers?.Invoke(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
