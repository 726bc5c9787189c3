/*
 * Turns the settings and bindings of one template component into pairs of a member and a function,
 * which can be replayed on every copy. Resolve does the lookups once and reports what fails; Apply
 * then calls each function with the nodes of one copy, an array indexed by NodePlan.Index. Resolve
 * must wait until the tree of plans is complete, and Apply until the copy's nodes have their
 * components, since bindings refer to both by position.
 */
using System.Reflection;

namespace Kitchen.Engine;

/// <summary>
/// One component of a template, with its settings and bindings. Settings are read once, so all copies share a setting's
/// lists and objects and must not change them.
/// </summary>
internal sealed class ComponentPlan(Type type, DataNode data, NodePlan node)
{
    private readonly List<(DataMember Member, Func<Node[], object?> Value)> _values = [];

    public Type Type { get; } = type;

    /// <summary>Reads the settings and finds what the fields are bound to, once the whole template is known.</summary>
    public void Resolve(NodePlan root, Action<ContentException> report)
    {
        // Members that the template names; the second pass gives only the others their default
        // binding.
        var given = new HashSet<DataMember>();
        // The outer Try covers reading Entries itself, while the inner one lets a bad setting be
        // reported and the rest still load.
        Try(() =>
        {
            foreach (var (key, value) in data.Entries)
                Try(() => Add(DataBinder.FindMember(Type, key, value), value));
        });
        foreach (var member in DataMember.Of(Type).Values.Where(member => member.Binding is not null && !given.Contains(member)))
            Try(() => Add(member, null));

        void Add(DataMember member, DataNode? value)
        {
            // Noted before binding, so that a binding that fails is not tried again under its
            // default path and reported twice.
            given.Add(member);
            if (IsReference(DataBinder.ItemType(member.Type) ?? member.Type) || member.Binding is not null)
            {
                _values.Add((member, Bind(member, value, root)));
                return;
            }

            // The value is null only for members with a binding, and those have returned above.
            var setting = DataBinder.Read(member.Type, value!);
            _values.Add((member, _ => setting));
        }

        void Try(Action step)
        {
            try
            {
                step();
            }
            catch (ContentException error)
            {
                report(error);
            }
        }
    }

    public void Apply(Component component, Node[] nodes)
    {
        foreach (var (member, value) in _values)
            member.Set(component, value(nodes));
    }

    private static bool IsReference(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    private static bool IsOptional(DataMember member)
    {
        var context = new NullabilityInfoContext();
        var info = member.Info is FieldInfo field ? context.Create(field) : context.Create((PropertyInfo)member.Info);
        return info.ReadState == NullabilityState.Nullable;
    }

    private static Func<Node[], object?>? Reference(NodePlan? target, Type wanted)
    {
        if (target is null)
            return null;
        if (wanted == typeof(Node))
            return nodes => nodes[target.Index];
        // The first match wins. Its place in the plan also holds in the built node, because Build
        // attaches components in plan order.
        var place = target.Components.FindIndex(component => component.Type.IsAssignableTo(wanted));
        return place < 0 ? null : nodes => nodes[target.Index].Components[place];
    }

    private Func<Node[], object?> Bind(DataMember member, DataNode? given, NodePlan root)
    {
        var item = DataBinder.ItemType(member.Type);
        // Listed paths name the items themselves, and a single one that cannot be found fails the
        // whole member.
        if (item is not null && given is not null && (given.Kind == DataKind.List || given.IsEmpty))
            return ListOf([.. given.Items.Select(each => Reference(Find(each.Text), item) ?? throw Unbound(each.Text, each))]);

        var path = given?.Text ?? member.Binding!.Path ?? member.Name;
        var target = path.Length == 0 ? null : Find(path);
        // A single path names the container instead: its direct children become the items, and
        // those without the wanted component are skipped.
        if (item is not null && target is not null)
            return ListOf([.. target.Children.Select(child => Reference(child, item)).OfType<Func<Node[], object?>>()]);
        if (item is null && Reference(target, member.Type) is { } reference)
            return reference;
        // Null is accepted only for a nullable member whose path is missing or empty; a path that
        // is spelled out must resolve.
        return (given?.IsEmpty ?? true) && IsOptional(member) ? _ => null : throw Unbound(path, given ?? data);

        // A path that the template spells out may also lead outside the component's own node.
        NodePlan? Find(string name) => node.Find(name) ?? (given is null ? null : name == "/" ? root : root.Find(name));

        // MakeList runs on each Apply, because the items belong to that copy.
        Func<Node[], object?> ListOf(List<Func<Node[], object?>> items) =>
            nodes => DataBinder.MakeList(member.Type, items.Select(each => each(nodes)));

        ContentException Unbound(string name, DataNode at) =>
            at.Error($"{Type.Name}.{member.Info.Name} is unbound: no {(item ?? member.Type).Name} on a node '{name}'");
    }
}
