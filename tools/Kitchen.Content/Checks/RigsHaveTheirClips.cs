/*
 * Builds each template that has a rig and compares its rigs with the ClipsAttribute needs of the
 * components bound to them. NeedsOf finds the bound rigs by reflection, and Check asks each need
 * for its faults and each rig for its own. Report then leads a fault from the live node back to
 * the YAML it was built from.
 */
using System.Reflection;

namespace Kitchen.Content;

/// <summary>
/// Every rig of a template has the clips and events that the code bound to it states with <see cref="ClipsAttribute"/>.
/// </summary>
public sealed class RigsHaveTheirClips : IContentStep
{
    /// <summary>
    /// Reflection on a class leaves out the private members of its bases, so NeedsOf climbs the
    /// base types itself; DeclaredOnly keeps inherited members from turning up twice on the way.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public void Run(ContentBuild build)
    {
        foreach (var asset in build.Shared<DataAssets>().All.Where(asset => asset.Type == typeof(Template) && HasRig(asset.Data)))
            build.Try(() => Check(build, asset), asset.Data.File);
    }

    private static bool HasRig(DataNode node) =>
        node[nameof(Rig)] is not null || (node["children"]?.Entries.Values.Any(HasRig) ?? false);

    private static void Check(ContentBuild build, DataAsset asset)
    {
        var root = new Template(asset.Path, asset.Data).InstantiateInactive();
        foreach (var component in root.GetAll<Component>())
        {
            if (component is Rig own)
                Report(own, own.Faults());
            foreach (var (rig, needs) in NeedsOf(component).Where(each => each.Rig.Data is not null))
                Report(rig, needs.FaultsOf(rig.Data).Select(fault => $"{fault}, for {component.GetType().Name}"));
        }

        root.DestroyNow();

        void Report(Rig rig, IEnumerable<string> faults)
        {
            foreach (var fault in faults)
                build.Error(SourceOf(rig.Node)[nameof(Rig)]!, $"the rig on '{rig.Node.Name}' {fault}");
        }

        // Climbs to the root and comes back down by node name through the children entries, so it
        // relies on nodes keeping the names and parents that the template gave them.
        DataNode SourceOf(Node node) => node == root ? asset.Data : SourceOf(node.Parent!)["children"]![node.Name]!;
    }

    private static IEnumerable<(Rig Rig, ClipsAttribute Needs)> NeedsOf(Component component)
    {
        var ofClass = component.GetType().GetCustomAttributes<ClipsAttribute>().ToList();
        for (var type = component.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var member in type.GetMembers(Declared).Where(member => member.IsDefined(typeof(BindAttribute))))
            {
                var value = member is FieldInfo field ? field.GetValue(component) : ((PropertyInfo)member).GetValue(component);
                // Needs stated on a member replace those of its class; they are not added to them.
                var needs = member.IsDefined(typeof(ClipsAttribute)) ? member.GetCustomAttributes<ClipsAttribute>() : ofClass;
                // A member may hold one rig or several; null, or a value of another type, gives
                // none.
                foreach (var rig in value as IEnumerable<Rig> ?? (value is Rig single ? [single] : []))
                {
                    foreach (var need in needs)
                        yield return (rig, need);
                }
            }
        }
    }
}
