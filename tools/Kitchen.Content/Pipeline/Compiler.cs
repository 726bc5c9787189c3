namespace Kitchen.Content;

/// <summary>Brings the compiled content up to date with its sources.</summary>
public static class Compiler
{
    private static readonly TimeSpan _lockRetryInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan _lockPatience = TimeSpan.FromMinutes(10);

    /// <summary>Runs the steps, unless the sources, the programs and the outputs are as the last good build left them.</summary>
    public static ContentBuild Compile(ContentFolders folders, params IEnumerable<IContentStep> steps)
    {
        using var stamp = OpenStamp(folders);
        var build = new ContentBuild(folders);
        var inputs = FingerprintInputs(folders);
        if (new StreamReader(stamp).ReadToEnd() == inputs + FingerprintOutputs(folders))
            return build;

        stamp.SetLength(0);
        build.Run(steps);
        build.RemoveStaleOutputs();
        build.Cache.Trim();
        if (build.Errors.Count == 0)
            stamp.Write(System.Text.Encoding.ASCII.GetBytes(inputs + FingerprintOutputs(folders)));
        return build;
    }

    /// <summary>The record of the last good build. Holding it open keeps a second compiler out of the same output.</summary>
    internal static FileStream OpenStamp(ContentFolders folders)
    {
        Directory.CreateDirectory(folders.Output);
        var file = Path.TrimEndingDirectorySeparator(folders.Output) + ".stamp";
        for (var waited = TimeSpan.Zero; ; waited += _lockRetryInterval)
        {
            try
            {
                return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < _lockPatience)
            {
                Thread.Sleep(_lockRetryInterval);
            }
        }
    }

    private static string FingerprintInputs(ContentFolders folders)
    {
        var sources = ContentFolders.List(folders.Source).Select(path => Path.Combine(folders.Source, path));
        var programs = Directory.GetFiles(AppContext.BaseDirectory, "Kitchen.*.dll").Order(StringComparer.Ordinal);
        return Fingerprint.Of(sources.Concat(programs).Select(file => file + Fingerprint.OfBytes(File.ReadAllBytes(file))));
    }

    private static string FingerprintOutputs(ContentFolders folders) => Fingerprint.Of(
        from path in ContentFolders.List(folders.Output)
        let file = new FileInfo(Path.Combine(folders.Output, path))
        select (path, file.Length, file.LastWriteTimeUtc.Ticks));
}
