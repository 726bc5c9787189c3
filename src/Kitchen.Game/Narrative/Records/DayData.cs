using System.Diagnostics.CodeAnalysis;
using Kitchen.Player;
using Kitchen.World;
using ProtoBuf.Meta;

namespace Kitchen.Narrative;

/// <summary>Reads the packaged day files.</summary>
public static class DayData
{
    public static string PathOf(LocationId locationId, int dayNumber) => $"Narrative/{locationId}/day{dayNumber}";

    /// <summary>False, with an error logged, when the day's file is missing or damaged.</summary>
    public static bool Load(LocationId locationId, byte dayNumber, [NotNullWhen(true)] out Day? dayData)
    {
        dayData = Read<Day>(PathOf(locationId, dayNumber));
        if (dayData is null)
            Log.Error($"File of day {dayNumber} not exists.");
        return dayData is not null;
    }

    /// <summary>Teaches the serializer the engine's points and colours, which the story's records hold.</summary>
    public static void RegistrationCustomTypes()
    {
        Register<Vector3>(nameof(Vector3.X), nameof(Vector3.Y), nameof(Vector3.Z));
        Register<Color>(nameof(Color.R), nameof(Color.G), nameof(Color.B), nameof(Color.A));
    }

    /// <summary>The record in a story file; null when the file is missing or cannot be decoded.</summary>
    internal static T? Read<T>(string path)
        where T : class, new()
    {
        if (!Assets.Exists(path))
            return null;
        RegistrationCustomTypes();
        try
        {
            return Protobuf.Decode<T>(Assets.Bytes(path));
        }
        catch (Exception error)
        {
            Log.Error($"[DayData] {path} cannot be read: {error.Message}");
            return null;
        }
    }

    private static void Register<T>(params string[] members)
    {
        var model = RuntimeTypeModel.Default;
        if (model.GetTypes().Cast<MetaType>().All(known => known.Type != typeof(T)))
            model.Add<T>(applyDefaultBehaviour: false).Add(members);
    }
}
