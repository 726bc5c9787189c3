using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>The made-up friends of the local social network, who give lives freely and ask for one in return.</summary>
public static class DemoFriends
{
    private const float AnswerDelay = 30;

    public static IReadOnlyList<SocialUser> All { get; } =
    [
        .. from name in (string[])["Basil", "Ginger", "Olive", "Pepper"]
           select new SocialUser($"demo-{name.ToLowerInvariant()}", $"{name} (demo)", $"{name} (demo)"),
    ];

    /// <summary>Has them answer a request after a short while, or at the latest when the one who asked next logs in.</summary>
    public static void Join(LifeExchange exchange)
    {
        exchange.Delivered += delivery =>
        {
            if (delivery.Type == MessageListener.Type.LifeRequestReceived && All.Any(friend => friend.Id == delivery.Recipient))
                AnswerLater(exchange, delivery.Sender).Forget();
        };
        exchange.Arriving += user =>
        {
            Answer(exchange, user);
            exchange.Request(All[0].Id, [user]);
        };
    }

    private static async Routine AnswerLater(LifeExchange exchange, string user)
    {
        await Wait.RealSeconds(AnswerDelay);
        Answer(exchange, user);
    }

    private static void Answer(LifeExchange exchange, string user)
    {
        foreach (var friend in All.Where(friend => exchange.InboxOf(friend.Id).Requests.ContainsKey(user)))
            exchange.Send(friend.Id, [user]);
    }
}
