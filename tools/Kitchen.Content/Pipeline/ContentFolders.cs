namespace Kitchen.Content;

/// <summary>Where a content build reads its sources, writes its results and keeps costly intermediate work.</summary>
public sealed record ContentFolders(string Source, string Output, string Cache)
{
    /// <summary>The usual folders of a checkout.</summary>
    public static ContentFolders Under(string root) => new(
        Path.Combine(root, "content"),
        Path.Combine(root, "artifacts", "content"),
        Path.Combine(root, "artifacts", "content-cache"));

    /// <summary>The folders of the checkout that this program was built in.</summary>
    public static ContentFolders OfThisCheckout()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kitchen.slnx")))
                return Under(folder.FullName);
        }

        return Under(Environment.CurrentDirectory);
    }

    /// <summary>Every file below a folder, by its relative path with forward slashes, in a fixed order.</summary>
    internal static List<string> List(string folder) => !Directory.Exists(folder)
        ? []
        : [.. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];

    /// <summary>Replaces a file in one move, so that no reader and no hard link ever sees half of it.</summary>
    internal static void Replace(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var draft = $"{file}.{Guid.NewGuid():N}";
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
    }
}
