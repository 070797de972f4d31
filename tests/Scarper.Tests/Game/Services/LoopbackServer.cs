using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scarper.Tests.Game.Services;

/// <summary>What the loopback server answers: a status, a body, and how long it holds the reply back.</summary>
internal sealed record Reply(string Body, int Status = 200, Task? HoldUntil = null);

/// <summary>A request as the loopback server saw it.</summary>
internal sealed record SeenRequest(string Method, string Path, string RawQuery, string Body)
{
    /// <summary>The query's values, decoded, in order.</summary>
    public List<(string Key, string Value)> Query => Pairs(RawQuery);

    /// <summary>The form's fields, decoded, in order.</summary>
    public List<(string Key, string Value)> Form => Pairs(Body);

    public string this[string key] => Query.Single(pair => pair.Key == key).Value;

    private static List<(string, string)> Pairs(string text) => text.TrimStart('?').Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(pair => pair.Split('=', 2))
        .Select(parts => (WebUtility.UrlDecode(parts[0]), WebUtility.UrlDecode(parts.Length > 1 ? parts[1] : "")))
        .ToList();
}

/// <summary>A real HTTP server on 127.0.0.1 and a free port, answering each request through the test's handler.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<SeenRequest, Reply> answer;

    public LoopbackServer(Func<SeenRequest, Reply> answer)
    {
        this.answer = answer;
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Scheme, host and port, without a closing "/".</summary>
    public string Address { get; }

    public ConcurrentQueue<SeenRequest> Requests { get; } = new();

    /// <summary>An address on which nothing listens, so that connections are refused.</summary>
    public static string Refusing => $"http://127.0.0.1:{FreePort()}";

    public void Dispose() => listener.Close();

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Answer(context));
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            var seen = new SeenRequest(context.Request.HttpMethod, context.Request.Url!.AbsolutePath,
                context.Request.Url.Query, await reader.ReadToEndAsync());
            Requests.Enqueue(seen);
            var reply = answer(seen);
            if (reply.HoldUntil is { } hold)
                await hold;
            byte[] body = Encoding.UTF8.GetBytes(reply.Body);
            context.Response.StatusCode = reply.Status;
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The client gave up or the test ended; nothing waits for this reply.
        }
    }
}
