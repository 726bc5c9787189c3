namespace Kitchen.Online;

/// <summary>The player, by full name and with their friends, or one of those friends, by short name.</summary>
public sealed class FacebookUserProfile(string name, string id)
{
    public string Id { get; } = id;

    public string Name { get; } = name;

    public Texture? Avatar { get; set; }

    public List<FacebookUserProfile> Friends { get; } = [];
}
