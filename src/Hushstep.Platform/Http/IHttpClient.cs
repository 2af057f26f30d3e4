namespace Hushstep.Platform.Http;

public interface IHttpClient
{
    /// <summary>
    /// Fetches an address into memory. The task never fails, and may end on any thread. A request to no address
    /// succeeds at once, without the network.
    /// </summary>
    Task<HttpResult> GetAsync(string? address);
}
