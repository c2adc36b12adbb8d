using Quenlar.Engine.Platform;

namespace Quenlar.Desktop.Services;

/// <summary>HTTP GET with a time-out and a limit on the size of the answer.</summary>
internal sealed class HttpWebClient(TimeSpan timeout, int maxBytes) : IWebClient, IDisposable
{
    private readonly HttpClient _client = new() { Timeout = timeout, MaxResponseContentBufferSize = maxBytes };

    public HttpWebClient()
        : this(TimeSpan.FromSeconds(10), 1 << 20)
    {
    }

    public void Get(Uri address, Action<WebResult> done) => Task.Run(async () => done(await Fetch(address)));

    public void Dispose() => _client.Dispose();

    private async Task<WebResult> Fetch(Uri address)
    {
        try
        {
            using var response = await _client.GetAsync(address);
            var text = await response.Content.ReadAsStringAsync();
            return new WebResult(text, response.IsSuccessStatusCode ? null : $"Status {(int)response.StatusCode}.");
        }
        catch (Exception error)
        {
            // Whatever went wrong, somebody is waiting for an answer.
            return new WebResult("", error.Message);
        }
    }
}
