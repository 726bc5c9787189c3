namespace Kitchen.Foundation;

/// <summary>The services outside the game, by the interfaces that it declares for them. The host installs them first.</summary>
public static class Outside
{
    /// <summary>Makes this the service for its interface, in place of any earlier one.</summary>
    public static void Install<TService>(TService service)
        where TService : class => Slot<TService>.Service = service;

    public static TService Get<TService>()
        where TService : class =>
        Slot<TService>.Service ?? throw new InvalidOperationException($"No {typeof(TService).Name} is installed.");

    private static class Slot<TService>
    {
        public static TService? Service { get; set; }
    }
}
