using Kitchen.Foundation;
using Kitchen.Online;

namespace Kitchen.Services;

/// <summary>The backend's post office for lives. Users go by their social ids, and entries wait for those who are away.</summary>
public sealed class LifeExchange(StateFile<BackendState> file, Func<DateTime> utcNow)
{
    /// <summary>A request or a gift has been put in an inbox.</summary>
    public event Action<Delivery>? Delivered;

    /// <summary>A user is logging in, and has not read their inbox yet.</summary>
    public event Action<string>? Arriving;

    public BackendState.Inbox InboxOf(string user)
    {
        file.State.Inboxes.TryAdd(user, new());
        return file.State.Inboxes[user];
    }

    public void Request(string sender, IEnumerable<string> friends)
    {
        foreach (var friend in friends)
            Deliver(InboxOf(friend).Requests, MessageListener.Type.LifeRequestReceived, sender, friend);
    }

    /// <summary>Gives each friend a life, which also settles their request.</summary>
    public void Send(string sender, IEnumerable<string> friends)
    {
        foreach (var friend in friends)
        {
            InboxOf(sender).Requests.Remove(friend);
            Deliver(InboxOf(friend).Gifts, MessageListener.Type.LifeReceived, sender, friend);
        }
    }

    /// <summary>Takes these friends' gifts out of the user's inbox; false when none of them was there.</summary>
    public bool Accept(string user, IEnumerable<string> friends)
    {
        var accepted = friends.Count(InboxOf(user).Gifts.Remove);
        file.Save();
        return accepted > 0;
    }

    internal void Arrive(string user) => Arriving?.Invoke(user);

    private void Deliver(OrderedDictionary<string, long> box, MessageListener.Type type, string sender, string recipient)
    {
        var time = box[sender] = utcNow().ToTimestamp();
        file.Save();
        Delivered?.Invoke(new Delivery(type, sender, recipient, time));
    }

    /// <summary>One request or gift, with its time in Unix milliseconds.</summary>
    public sealed record Delivery(MessageListener.Type Type, string Sender, string Recipient, long Time);
}
