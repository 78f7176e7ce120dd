using System.Text;

namespace Vandrel.Platform;

/// <summary>An HTTP GET that runs beside the frames. Poll <see cref="IsDone"/>; a failure shows in <see cref="Error"/>.</summary>
public sealed class WebRequest
{
    public const int MaxBytes = 1 << 20;

    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = MaxBytes };

    private readonly Task<Answer> m_answer;

    private WebRequest(Task<Answer> answer) => m_answer = answer;

    public bool IsDone => m_answer.IsCompleted;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => IsDone ? m_answer.Result.Error : null;

    /// <summary>The body of a successful answer; otherwise empty.</summary>
    public byte[] Bytes => IsDone ? m_answer.Result.Body : [];

    /// <summary><see cref="Bytes"/> read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static WebRequest Get(string url, TimeSpan? timeout = null) => new(App.IsWebAddress(url)
        ? Task.Run(() => Fetch(url, timeout ?? DefaultTimeout))
        : Task.FromResult(new Answer([], $"\"{url}\" is not a web address.")));

    private static async Task<Answer> Fetch(string url, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            return new Answer(await Client.GetByteArrayAsync(url, deadline.Token), null);
        }
        catch (OperationCanceledException)
        {
            return new Answer([], "The server did not answer in time.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new Answer([], exception.Message);
        }
    }

    private readonly record struct Answer(byte[] Body, string? Error);
}
