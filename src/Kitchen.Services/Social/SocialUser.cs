namespace Kitchen.Services;

/// <summary>Somebody on the local social network.</summary>
public sealed record SocialUser(string Id, string Name, string ShortName);
