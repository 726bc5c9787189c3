namespace Kitchen.Player;

/// <summary>
/// A record that can mend values no game writes, such as a balance below zero, so that a file holding them keeps all the rest.
/// </summary>
public interface IRepairable
{
    /// <summary>
    /// Brings each value that no game writes back to the nearest one that a game does write, and adds a line to
    /// <paramref name="repairs"/> for each: the field, what it held and what it holds now.
    /// </summary>
    void Repair(Repairs repairs);
}

/// <summary>What a repair changed in a record, one line for each field.</summary>
public sealed class Repairs : List<string>
{
    /// <summary>Notes that the field went from one value to another.</summary>
    public void Note(string field, object? was, object? now) => Add($"{field} from {Show(was)} to {Show(now)}");

    private static string Show(object? value) => value switch
    {
        null => "none",
        IFormattable formattable => formattable.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "none",
    };
}
