namespace Hushstep.Platform.Http;

/// <summary>The real HTTP client. A request is bounded in time and size, and any status but success is an error.</summary>
public sealed class BoundedHttpClient(TimeProvider clock) : IHttpClient, IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    private const int MaxBodyBytes = 8 << 20;

    private readonly CancellationTokenSource _shutdown = new();
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient { MaxResponseContentBufferSize = MaxBodyBytes });

    public async Task<HttpResult> GetAsync(string? address)
    {
        if (address is null)
            return new HttpResult { DateHeader = clock.GetUtcNow().ToString("R") };
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return new HttpResult { Error = "The address is neither http nor https." };

        using var timeLimit = new CancellationTokenSource(TimeLimit, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeLimit.Token, _shutdown.Token);
        try
        {
            // Even starting a request can take longer than a frame, so none of it runs on the caller's thread.
            return await Task.Run(() => SendAsync(uri, either.Token)).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new HttpResult { Error = $"No answer within {TimeLimit.TotalSeconds} s." };
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException or ObjectDisposedException)
        {
            return new HttpResult { Error = exception.Message };
        }
    }

    public void Dispose()
    {
        _shutdown.Cancel();
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<HttpResult> SendAsync(Uri address, CancellationToken cancellation)
    {
        using var response = await _client.Value.GetAsync(address, cancellation);
        response.EnsureSuccessStatusCode();
        return new HttpResult
        {
            DateHeader = response.Headers.NonValidated.TryGetValues("DATE", out var date) ? date.ToString() : null,
            Body = await response.Content.ReadAsByteArrayAsync(cancellation),
        };
    }
}
