namespace Hushstep.Platform.Http;

/// <summary>The real HTTP client. A request is bounded in time and size; any status but success is an error.</summary>
public sealed class BoundedHttpClient(TimeProvider clock) : IHttpClient, IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    private const int MaxBodyBytes = 8 << 20;

    private readonly Lazy<HttpClient> _client = new(() => new() { MaxResponseContentBufferSize = MaxBodyBytes });
    private int _pendingRequests;

    /// <summary>How many requests have not yet handed their result to whoever waits for it.</summary>
    public int PendingRequests => Volatile.Read(ref _pendingRequests);

    public Task<HttpResult> GetAsync(string? address)
    {
        if (address is null)
            return Task.FromResult(new HttpResult { DateHeader = clock.GetUtcNow().ToString("R") });

        var result = new TaskCompletionSource<HttpResult>();
        var timeLimit = new CancellationTokenSource(TimeLimit, clock);
        Interlocked.Increment(ref _pendingRequests);

        // Even starting a request can take longer than a frame, so none of it runs on the caller's thread.
        Task.Run(async () =>
        {
            using (timeLimit)
                result.SetResult(await SendAsync(address, timeLimit.Token));
            Interlocked.Decrement(ref _pendingRequests);
        });
        return result.Task;
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private async Task<HttpResult> SendAsync(string address, CancellationToken timeLimit)
    {
        try
        {
            using var response = await _client.Value.GetAsync(address, timeLimit);
            response.EnsureSuccessStatusCode();
            return new HttpResult
            {
                DateHeader = response.Headers.NonValidated.TryGetValues("DATE", out var date) ? date.ToString() : null,
                Body = await response.Content.ReadAsByteArrayAsync(timeLimit),
            };
        }
        catch (Exception exception)
        {
            var lateness = $"No answer within {TimeLimit.TotalSeconds} s.";
            return new HttpResult { Error = timeLimit.IsCancellationRequested ? lateness : exception.Message };
        }
    }
}
