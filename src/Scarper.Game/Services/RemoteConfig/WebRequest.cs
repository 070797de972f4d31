using System.Net.Http;
using System.Text;

namespace Scarper.Game.Services;

/// <summary>
/// One HTTP exchange run off the frame's thread; the frame polls <see cref="IsDone"/>. A refused, slow or
/// oversized reply ends as an error text, never as an exception.
/// </summary>
public sealed class WebRequest
{
    /// <summary>Longest a reply may take, in seconds, before it counts as failed.</summary>
    public const int TimeoutSeconds = 20;

    /// <summary>Longest body that is read; a longer one is an error.</summary>
    public const int MaxReplyBytes = 4 << 20;

    // One client for the whole process, as the library wants; each request gets its own deadline.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Task<(string? Body, string? Error)> exchange;

    private WebRequest(Func<HttpRequestMessage> message) => exchange = Task.Run(() => Run(message));

    public bool IsDone => exchange.IsCompleted;

    /// <summary>The reply's text, UTF-8; none after a transport error or a status that is not a success.</summary>
    public string? Body => exchange.Result.Body;

    /// <summary>Why no reply came, or why it was refused; none when one came.</summary>
    public string? Error => exchange.Result.Error;


    public static WebRequest Get(string address) => new(() => new HttpRequestMessage(HttpMethod.Get, address));

    /// <summary>Posts the fields as a form, in the order given.</summary>
    public static WebRequest PostForm(string address, IEnumerable<KeyValuePair<string, string>> fields)
    {
        var form = fields.ToList();
        return new(() => new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(form) });
    }

    private static async Task<(string?, string?)> Run(Func<HttpRequestMessage> message)
    {
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds));
        try
        {
            using var request = message();
            using var reply = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            await using var body = await reply.Content.ReadAsStreamAsync(deadline.Token);
            string text = await ReadCapped(body, deadline.Token);
            // A refusal by status is no reply worth reading, whatever its body says.
            return reply.IsSuccessStatusCode
                ? (text, null)
                : (null, $"the service answered {(int)reply.StatusCode} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return (null, $"no reply within {TimeoutSeconds} seconds");
        }
        catch (Exception error)
        {
            // Whatever went wrong out there, the game only needs to hear that no usable reply came.
            return (null, error.Message);
        }
    }

    private static async Task<string> ReadCapped(Stream body, CancellationToken cancel)
    {
        using var copy = new MemoryStream();
        var buffer = new byte[16384];
        int read;
        while ((read = await body.ReadAsync(buffer, cancel)) > 0)
        {
            if (copy.Length + read > MaxReplyBytes)
                throw new InvalidDataException($"the reply is longer than {MaxReplyBytes} bytes");
            copy.Write(buffer, 0, read);
        }
        return Encoding.UTF8.GetString(copy.GetBuffer(), 0, (int)copy.Length);
    }
}
