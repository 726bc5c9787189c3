using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kitchen.Tests.Online;

/// <summary>A web server on the loopback interface that keeps each request and sends back whatever bytes it is told to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<TcpClient, bool> _clients = [];

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Listen();
    }

    public string Address { get; }

    /// <summary>The raw reply; when null, the server keeps the line open and says nothing.</summary>
    public byte[]? Reply { get; set; } = Response(200, []);

    public ConcurrentQueue<(string Head, string Body)> Requests { get; } = [];

    public static byte[] Response(int status, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    /// <summary>Stops listening and hangs up on every line still open, a silent one too.</summary>
    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients.Keys)
            client.Dispose();
    }

    private async Task Listen()
    {
        try
        {
            while (true)
                _ = Serve(await _listener.AcceptTcpClientAsync().ConfigureAwait(false));
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // Disposed.
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var line = client;
        _clients[client] = true;
        try
        {
            await Answer(client);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or SocketException)
        {
            // The client or the server hung up.
        }
        finally
        {
            _clients.TryRemove(client, out _);
        }
    }

    private async Task Answer(TcpClient client)
    {
        // Latin-1 keeps one character for each byte, so the body can be counted out.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var body = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        Requests.Enqueue((string.Join('\n', head), Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))));

        if (Reply is { } reply)
            await client.GetStream().WriteAsync(reply);
        else
            await reader.ReadToEndAsync();
    }
}
