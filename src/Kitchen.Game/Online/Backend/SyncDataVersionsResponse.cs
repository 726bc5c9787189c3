namespace Kitchen.Online;

/// <summary>The backend's time, in Unix milliseconds, and the versions of what it serves.</summary>
public sealed record SyncDataVersionsResponse(long ServerTime, string? ServerVersion, int BankDataVersion, int CoreLevelsVersion);
