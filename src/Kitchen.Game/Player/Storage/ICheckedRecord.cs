namespace Kitchen.Player;

/// <summary>A record that can tell values no game writes, so that a file holding them reads as damaged.</summary>
public interface ICheckedRecord
{
    /// <summary>What in the record no game could have written; null when nothing.</summary>
    string? Flaw();
}
