using System.Reflection;

namespace Kitchen.Online;

/// <summary>Which build this is, from the build properties of the same names; "UNKNOWN" where one was not given.</summary>
public static class Version
{
    public static string BuildNumber { get; } = Read(nameof(BuildNumber));

    public static string Commit { get; } = Read(nameof(Commit));

    public static string Branch { get; } = Read(nameof(Branch));

    public static bool IsMaster => Branch == "master";

    private static string Read(string key) => typeof(Version).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == key && !string.IsNullOrEmpty(entry.Value))?.Value ?? "UNKNOWN";
}
