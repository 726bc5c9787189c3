namespace Kitchen.Engine;

/// <summary>The one rule for finding things by name, shared by live nodes and templates.</summary>
internal static class TreeSearch
{
    /// <summary>
    /// Each name of the path is the nearest such descendant of the one before, whatever its case; "." stays put.
    /// </summary>
    public static T? Find<T>(T start, string path, Func<T, string> nameOf, Func<T, IEnumerable<T>> childrenOf)
        where T : class
    {
        var found = start;
        foreach (var name in path.Split('/').Where(name => name != "."))
        {
            var pending = new Queue<T>(childrenOf(found));
            while (pending.TryDequeue(out found) && !nameOf(found).Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                foreach (var child in childrenOf(found))
                    pending.Enqueue(child);
            }

            if (found is null)
                return null;
        }

        return found;
    }
}
