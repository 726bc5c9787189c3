namespace Kitchen;

/// <summary>Every start-up initialiser of the game, in order.</summary>
public static class Startup
{
    public static void Run()
    {
    }
}
