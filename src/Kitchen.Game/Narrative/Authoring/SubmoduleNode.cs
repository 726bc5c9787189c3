/*
 * Wraps a typed payload in a submodule record and exports it with the steps chained to it. The id
 * is first taken from the parent on attachment, in a form that names the kind of step, and
 * renumbering replaces it with a plain numbered one. CollectData then copies the id into the
 * record and passes it to the children as their requirement, so the links in the export are only
 * as good as the ids at that moment.
 */
namespace Kitchen.Narrative;

/// <summary>
/// One submodule in a graph, of the type of its payload. The submodules on its output start when it has completed.
/// </summary>
public sealed class SubmoduleNode : NumberedNode
{
    /// <summary>
    /// Reused by each export, which overwrites Id and Require, so a list from an earlier export
    /// shows the newer values too.
    /// </summary>
    private readonly Submodule _data;

    public SubmoduleNode(object payload)
        : base("Submodule")
    {
        Submodules = AddOutput(nameof(Submodules));
        // The payload's type decides the SubmoduleType and which single property is filled. A type
        // without a case here is refused at construction rather than at export.
        _data = payload switch
        {
            CharacterPositionSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterPosition, CharacterPositionSubmodule = data },
            CharacterMovementSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterMovement, CharacterMovementSubmodule = data },
            CharacterAnimationSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterAnimation, CharacterAnimationSubmodule = data },
            CameraPositionSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CameraPosition, CameraPositionSubmodule = data },
            CameraMovementSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CameraMovement, CameraMovementSubmodule = data },
            DelaySubmodule data => new() { SubmoduleType = SubmoduleType.Delay, DelaySubmodule = data },
            CharacterSpeakSubmodule data => new() { SubmoduleType = SubmoduleType.Speech, CharacterSpeakSubmodule = data },
            MoveToObjectSubmodule data => new() { SubmoduleType = SubmoduleType.MoveToObject, MoveToObjectSubmodule = data },
            CharacterAnimationStopSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterAnimationStop, CharacterAnimationStopSubmodule = data },
            DeleteCharacterSubmodule data =>
                new() { SubmoduleType = SubmoduleType.DeleteCharacter, DeleteCharacterSubmodule = data },
            CharacterSpeakRandomSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterSpeakRandom, CharacterSpeakRandomSubmodule = data },
            CharacterPathSubmodule data => new() { SubmoduleType = SubmoduleType.CharacterPath, CharacterPathSubmodule = data },
            CharacterRotationSubmodule data =>
                new() { SubmoduleType = SubmoduleType.CharacterRotation, CharacterRotationSubmodule = data },
            _ => throw new ArgumentException($"{payload.GetType().Name} is no payload of a submodule.", nameof(payload)),
        };
    }

    /// <summary>
    /// GenerateSubmoduleId reads this to name the step, which works because the constructor has set
    /// the record before any port can be connected.
    /// </summary>
    public SubmoduleType SubmoduleType => _data.SubmoduleType;

    public Port Submodules { get; }

    /// <summary>Set by each export.</summary>
    public string Require { get; set; } = "";

    public override void SetId(string id, int index)
    {
        // Index counts from 1 on each port. Under d3_m1 the first step becomes d3_m1_s1, and the
        // first step chained to it d3_m1_s1_s1.
        Id = $"{id}_s{index}";
        NodeHelper.SetupIds(Outputs, Id);
    }

    /// <summary>This submodule, followed by the chains that hang on it.</summary>
    public List<Submodule> CollectData()
    {
        (_data.Id, _data.Require) = (Id, Require);
        // A step with id d3_m1_s1 hands that id to its children as their Require; those hanging
        // directly on a module or stage get an empty one.
        return [_data, .. NodeHelper.CollectSubmodules(Submodules, Id)];
    }

    /// <summary>
    /// The provisional form: a first CharacterMovement under d3_m1 is d3_m1_characterMovement1
    /// until SetId replaces it.
    /// </summary>
    protected override string IdUnder(Connection parent) => NodeHelper.GenerateSubmoduleId(parent, this);
}
