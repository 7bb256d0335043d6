/*
 * Checks a connection by requesting a page and reporting through a Request, which Get returns at
 * once and Ask completes later. An empty or unusable address is answered without touching the
 * network.
 */
namespace Tarnwick.Desktop;

/// <summary>Asks a web page whether the network is there. With no address to ask, the game counts as online.</summary>
sealed class WebProbe : IWebProbe
{
    static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(8) };

    public bool IsReachable => true;

    public Request<bool> Get(string address)
    {
        if (string.IsNullOrEmpty(address))
            return Request<bool>.Succeeded(true);
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
            return Request<bool>.Failed("The probe address is not a web address.");

        var request = new Request<bool>();
        _ = Ask(page, request);
        return request;
    }

    /// <summary>
    /// Only a success status counts: a 404 throws and ends as a failure, as does the timeout, which
    /// arrives as a cancellation. The Request may be completed on a pool thread.
    /// </summary>
    static async System.Threading.Tasks.Task Ask(Uri page, Request<bool> request)
    {
        try
        {
            // The headers are enough for an answer, so the body is not waited for.
            using var response = await Client
                .GetAsync(page, HttpCompletionOption.ResponseHeadersRead)
                .ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            request.Succeed(true);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            request.Fail(failure.Message);
        }
    }
}
