/*
 * Subscribes to the backend client's script messages on construction and routes each by the text
 * under its Type key to FriendsManager, which validates the rest. Messages without a data object
 * or a known type are logged and dropped.
 */
using System.Text.Json.Nodes;
using Kitchen.Foundation;

namespace Kitchen.Online;

/// <summary>Passes the backend's script messages to whoever handles their type.</summary>
public sealed class MessageListener
{
    private const string Tag = "[Backend.MessageListener]";

    public MessageListener() => Outside.Get<IBackendClient>().ScriptMessageReceived += OnMessageReceived;

    /// <summary>The kinds of message. A message gives the exact name or the number.</summary>
    public enum Type
    {
        /// <summary>
        /// The order fixes the numbers that messages may carry, 0 and 1, so new kinds belong at the
        /// end.
        /// </summary>
        LifeRequestReceived,
        LifeReceived,
    }

    public static void OnMessageReceived(JsonObject message)
    {
        if (message["data"] is not JsonObject data)
        {
            Log.Warning($"{Tag} Message data is null: {message.ToJsonString()}");
            return;
        }

        var type = data.GetText("Type");
        if (string.IsNullOrEmpty(type))
            Log.Warning($"{Tag} Message type is null or empty: {message.ToJsonString()}");
        else if (Names(type, Type.LifeRequestReceived))
            FriendsManager.OnLifeRequestReceivedMessageReceived(data);
        else if (Names(type, Type.LifeReceived))
            FriendsManager.OnLifeReceivedMessageReceived(data);
        else
            Log.Warning($"{Tag} Invalid message type: {type}");
    }

    /// <summary>
    /// The match is exact and case-sensitive: "LifeReceived" and "1" both name LifeReceived. A bare
    /// JSON number never gets here, because GetText reads only strings.
    /// </summary>
    private static bool Names(string text, Type type) => text == type.ToString() || text == type.ToString("D");
}
