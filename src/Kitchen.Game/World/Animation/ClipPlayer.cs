namespace Kitchen.World;

/// <summary>Plays one <see cref="ObjectClip"/> at a time on the sprites below its node. Shadows stay on the ground.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, ObjectClip> _clips = [];
    private ObjectClip? _playing;
    private float _time;

    /// <summary>A clip with an end event has ended; its last pose stays.</summary>
    public event Action? Ended;

    /// <summary>0 holds the clip where it is.</summary>
    public float Speed { get; set; } = 1;

    private List<SpriteRenderer> Sprites => field ??= Node.GetAll<SpriteRenderer>();

    public void AddClip(ObjectClip clip) => _clips[clip.Name] = clip;

    /// <summary>Starts a clip from its first frame, which shows at once.</summary>
    public void Play(string name, float speed = 1)
    {
        (_playing, _time, Speed, Enabled) = (_clips[name], 0, speed, true);
        Show(_playing.PoseAt(0));
    }

    /// <summary>Goes back to rest without an end event.</summary>
    public void Stop()
    {
        if (_playing is not null)
            Show(ObjectPose.Rest);
        (_playing, Enabled) = (null, false);
    }

    protected override void Update()
    {
        if (_playing is not { } clip)
        {
            Enabled = false;
            return;
        }

        _time += Clock.Delta * Speed;
        Show(clip.PoseAt(MathF.Min(_time / clip.Length, 1)));
        Enabled = _time < clip.Length;
        if (!Enabled && clip.HasEndEvent)
            Ended?.Invoke();
    }

    private void Show(ObjectPose pose)
    {
        foreach (var sprite in Sprites)
        {
            var isShadow = sprite.SortingOrder == (int)GroundLayer.Shadow;
            sprite.Scale = new Vector3(pose.Width, isShadow ? pose.Width : pose.Height, 1);
            sprite.Node.LocalPosition = sprite.Node.LocalPosition.WithY(isShadow ? 0 : pose.Lift);
        }
    }
}
