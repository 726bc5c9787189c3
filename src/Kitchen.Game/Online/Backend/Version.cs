using System.Reflection;

namespace Kitchen.Online;

/// <summary>Which build this is, from the build properties of the same names.</summary>
public static class Version
{
    private const string Unknown = "UNKNOWN";

    /// <summary>The game's version, for a build that was given no number.</summary>
    public static string BuildNumber { get; } = Read(nameof(BuildNumber)) ?? Application.Version;

    public static string Commit { get; } = Read(nameof(Commit)) ?? Unknown;

    public static string Branch { get; } = Read(nameof(Branch)) ?? Unknown;

    public static bool IsMaster => Branch == "master";

    private static string? Read(string key) => typeof(Version).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(entry => entry.Key == key && !string.IsNullOrEmpty(entry.Value))?.Value;
}
