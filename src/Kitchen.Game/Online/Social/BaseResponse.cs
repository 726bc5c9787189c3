namespace Kitchen.Online;

/// <summary>Whether a call of the <see cref="FriendsManager"/> worked.</summary>
public readonly record struct BaseResponse(bool IsSucceeded);

/// <summary>Whether a query of the <see cref="FriendsManager"/> worked, and its data, which is empty if it did not.</summary>
public readonly record struct BaseResponse<T>(bool IsSucceeded, T Data);
