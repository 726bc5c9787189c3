namespace Kitchen.Online;

/// <summary>For the tooling that signs a build. The game neither reads it nor gives it a value.</summary>
public static class KeyStore
{
    public static string Password { get; set; } = "";
}
