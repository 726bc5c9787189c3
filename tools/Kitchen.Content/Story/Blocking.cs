using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Turns the character and camera steps of one scene into payloads, keeping track of who stands where.</summary>
internal sealed class Blocking(StorySet set, ScriptTexts texts)
{
    private const float UsualZoom = 0.2f;
    private const float UsualGlide = 1;

    private readonly Dictionary<CharacterId, Vector3> _positions = [];
    private readonly OrderedDictionary<CharacterId, Vector3> _marks = [];
    private readonly HashSet<CharacterId> _gone = [];
    private Vector3? _centre;
    private float _zoom;

    /// <summary>Those who live on the location at this point of the story; <c>gather</c> sends everybody else away.</summary>
    public List<CharacterId> Residents { get; init; } = [];

    /// <summary>Whether <c>gather</c> cuts the camera instead of gliding it.</summary>
    public bool IsSetUp { get; init; }

    /// <summary>Whether the scene reacts to a tap, so that there is an object to approach.</summary>
    public bool HasObject { get; init; }

    /// <summary>The only character that the scene may use; it is on the location already.</summary>
    public CharacterId? Soloist { get; init; }

    /// <summary>How far to the right of the gathering's middle a character stands.</summary>
    public float ScreenX(CharacterId id) => Vector3.Dot(_positions.GetValueOrDefault(id) - (_centre ?? default), StorySet.Right);

    /// <summary>Hangs lines on a port. The parts of a line start together, and the next line follows its first part.</summary>
    public void Attach(Port port, IEnumerable<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            line.AllowOnly();
            port = Attach(port, new Words(line.Text, line).Split("&"));
        }
    }

    /// <summary>Hangs parts side by side on a port, and gives the port at the end of the first.</summary>
    public Port Attach(Port port, IEnumerable<Words> parts) =>
        parts.SelectMany(Chains).Select(chain => chain.Aggregate(port, Append)).ToList()[0];

    public static Port Append(Port port, object payload)
    {
        var node = new SubmoduleNode(payload);
        port.Connect(node.Input!);
        return node.Submodules;
    }

    public CharacterAnimationSubmodule Animation(CharacterId id, string name, float duration, ScriptLine line)
    {
        RequirePresent(id, line);
        var names = CharactersData.Instance.GetAnimationNames(id);
        return names.Contains(name)
            ? new() { CharacterId = id, AnimationName = name, Duration = duration }
            : throw line.Error($"'{name}' is not one of {string.Join(", ", names)}");
    }

    private static CharacterRotation Towards(Vector3 direction)
    {
        var heading = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        return Enum.GetValues<CharacterRotation>().MinBy(rotation => MathF.Abs(Angles.Delta(rotation.ToEuler().Y, heading)));
    }

    private static float Zoom(Words words, float otherwise) =>
        words.NumberOr(otherwise) is <= 1 and var zoom ? zoom : throw words.Line.Error("a zoom runs from 0 to 1");

    private void RequirePresent(CharacterId id, ScriptLine line)
    {
        if (Soloist is { } soloist ? id != soloist : !_positions.ContainsKey(id))
            throw line.Error(Soloist is null ? $"{id} must be placed before any other use" : $"only {Soloist} can act here");
    }

    private List<List<object>> Chains(Words part)
    {
        if (part.Skip("gather"))
            return Gather(part).ConvertAll(step => new List<object> { step });

        var subjects = Subjects(part);
        return subjects.Count == 0 ? [Chain(part, Soloist)] : subjects.ConvertAll(subject => Chain(part.Copy(), subject));
    }

    /// <summary>
    /// Takes the names from the front of a step: one, several joined by <c>+</c>, or <c>all</c> who were gathered.
    /// </summary>
    private List<CharacterId> Subjects(Words words)
    {
        if (words.Skip("all"))
            return [.. _marks.Keys.Except(_gone)];
        if (!Words.IsName<CharacterId>(words.Peek.Split('+')[0], out _))
            return [];
        var names = new Words(words.Next("a name").Replace('+', ' '), words.Line);
        return names.Several(() => names.Name<CharacterId>("a character"));
    }

    private List<object> Chain(Words part, CharacterId? subject) => part.Split("then").ConvertAll(words =>
    {
        if (Words.IsName<CharacterId>(words.Peek, out _))
            subject = words.Name<CharacterId>("a character");
        var step = Step(subject, words);
        words.End();
        return step;
    });

    private object Step(CharacterId? subject, Words words) => words.Next("the step") switch
    {
        "wait" => new DelaySubmodule { Delay = words.Number("the time") },
        "cut" when Soloist is null && View(words) is var (position, zoom) =>
            new CameraPositionSubmodule { Position = position, Zoom = zoom },
        "glide" when Soloist is null && View(words) is var (position, zoom) =>
            new CameraMovementSubmodule { Position = position, Zoom = zoom, Time = words.NumberOr(UsualGlide) },
        "at" when subject is { } id && Soloist is null && set.Place(words) is var place =>
            Place(id, place, Facing(place, words), words.Line),
        var verb when subject is { } id => Act(id, verb, words),
        var verb => throw words.Line.Error($"'{verb}' is no step and no character"),
    };

    private object Act(CharacterId id, string verb, Words words)
    {
        RequirePresent(id, words.Line);
        switch (verb)
        {
            case "walks":
                return Walk(id, set.Place(words), words);
            case "joins":
                return _marks.TryGetValue(id, out var mark)
                    ? Walk(id, mark, words)
                    : throw words.Line.Error($"{id} was not gathered");
            case "follows":
                var path = words.Several(() => set.Place(words), until: "facing");
                _positions[id] = path[^1];
                return new CharacterPathSubmodule { CharacterId = id, Path = path, Rotation = Facing(path[^1], words) };
            case "approaches" when HasObject:
                var offset = StorySet.Forward * words.Number("the distance in paces");
                return new MoveToObjectSubmodule { CharacterId = id, Position = offset, Rotation = Facing(offset, words) };
            case "faces":
                var rotation = Direction(_positions.GetValueOrDefault(id), words);
                return new CharacterRotationSubmodule { CharacterId = id, Rotation = rotation };
            case "does":
                return Animation(id, words.Next("the animation"), words.NumberOr(0), words.Line);
            case "loops":
                return Animation(id, words.Next("the animation"), -1, words.Line);
            case "stops":
                return new CharacterAnimationStopSubmodule { CharacterId = id };
            case "says":
                var keys = words.Several(() => Bubble(words));
                return keys is [var key]
                    ? new CharacterSpeakSubmodule { CharacterId = id, Message = key }
                    : new CharacterSpeakRandomSubmodule { CharacterId = id, Messages = keys };
            case "leaves" when Soloist is null:
                return Dismiss(id);
            default:
                throw words.Line.Error($"'{verb}' is nothing that a character can do here");
        }
    }

    /// <summary>
    /// Stands characters in a row at a place, facing each other, and brings the camera there; <c>Name&lt;place</c> starts
    /// elsewhere and joins later, and <c>Name@place</c> stands apart. Other residents stand at home,
    /// and everybody else leaves.
    /// </summary>
    private List<object> Gather(Words words)
    {
        var line = words.Line;
        var centre = set.Place(words);
        var zoom = Zoom(words, UsualZoom);
        var entries = words.Several(() => words.Next("a character"));
        var row = entries.FindAll(entry => !entry.Contains('@'));
        (_centre, _zoom) = (centre, zoom);
        _marks.Clear();

        List<object> steps = [];
        foreach (var entry in entries)
        {
            var parts = entry.Split('<', '@');
            var id = new Words(parts[0], line).Name<CharacterId>("a character");
            var mark = centre + (StorySet.Right * (row.IndexOf(entry) - ((row.Count - 1) / 2f)));
            var start = parts is [_, var from] ? set.Place(from, line) : mark;
            _marks[id] = row.Contains(entry) ? mark : start;
            steps.Add(Place(id, start, Inwards(start), line));
        }

        steps.AddRange(Residents.Except(_marks.Keys)
            .Select(id => Place(id, set.Home(id, centre, line), CharacterRotation.Front, line)));
        steps.AddRange(Enum.GetValues<CharacterId>().Except(_marks.Keys).Except(Residents).Select(Dismiss));
        steps.Add(IsSetUp
            ? new CameraPositionSubmodule { Position = centre, Zoom = zoom }
            : new CameraMovementSubmodule { Position = centre, Zoom = zoom, Time = UsualGlide });
        return steps;
    }

    private CharacterPositionSubmodule Place(CharacterId id, Vector3 position, CharacterRotation rotation, ScriptLine line)
    {
        // A character that came back would be a new one, which the cutscene does not hold.
        if (_gone.Contains(id))
            throw line.Error($"{id} has left this scene; to come in later, be gathered as {id}<place");
        _positions[id] = position;
        return new() { CharacterId = id, Position = position, Rotation = rotation };
    }

    private CharacterMovementSubmodule Walk(CharacterId id, Vector3 position, Words words)
    {
        _positions[id] = position;
        return new() { CharacterId = id, Position = position, Rotation = Facing(position, words) };
    }

    private DeleteCharacterSubmodule Dismiss(CharacterId id)
    {
        _positions.Remove(id);
        _gone.Add(id);
        return new() { CharacterId = id };
    }

    /// <summary>A place and a zoom; <c>back</c> is the gathering, and a group is framed as its picker frames it.</summary>
    private (Vector3 Position, float Zoom) View(Words words)
    {
        if (words.Skip("back"))
            return (_centre ?? throw words.Line.Error("nobody was gathered, so there is no way back"), _zoom);
        if (set.FindGroup(words.Peek, words.Line) is null)
            return (set.Place(words), Zoom(words, UsualZoom));
        var focus = set.Group(words).CameraFocus;
        return (focus.Position, Zoom(words, focus.Zoom));
    }

    private CharacterRotation Facing(Vector3 position, Words words) =>
        words.Skip("facing") ? Direction(position, words) : Inwards(position);

    /// <summary>Half to the viewer and half to the middle of the gathering.</summary>
    private CharacterRotation Inwards(Vector3 position) => Vector3.Dot(position - (_centre ?? position), StorySet.Right) switch
    {
        < -0.01f => CharacterRotation.FrontRight,
        > 0.01f => CharacterRotation.FrontLeft,
        _ => CharacterRotation.Front,
    };

    private CharacterRotation Direction(Vector3 from, Words words)
    {
        var word = words.Next("the direction");
        if (Words.IsName<CharacterRotation>(word, out var rotation))
            return rotation;
        if (word == "in")
            return Inwards(from);
        var isPresent = Words.IsName<CharacterId>(word, out var other) && _positions.ContainsKey(other);
        return Towards((isPresent ? _positions[other] : set.Place(word, words.Line)) - from);
    }

    private string Bubble(Words words)
    {
        if (words.Peek.StartsWith('"'))
            return texts.AddBubble(words.Quoted("a speech"), words.Line);
        var key = words.Next("a speech");
        texts.Borrowed.Add((key, words.Line.File, words.Line.Number));
        return key;
    }
}
