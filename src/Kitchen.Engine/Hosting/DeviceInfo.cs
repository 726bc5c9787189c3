namespace Kitchen.Engine;

/// <summary>How the computer describes itself; the operating system is a name and a version, as in "Linux 6.1".</summary>
public sealed record DeviceInfo(string Name, string Model, string Manufacturer, string OperatingSystem);
