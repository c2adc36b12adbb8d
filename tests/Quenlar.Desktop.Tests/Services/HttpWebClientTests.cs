/*
 * Checks that HttpWebClient calls back with a result on success, on an error status, on a body
 * over the limit and on a timeout, using a bare TCP listener that sends hand-written responses.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Quenlar.Desktop.Services;
using Quenlar.Engine.Platform;

namespace Quenlar.Desktop.Tests.Services;

public class HttpWebClientTests
{
    [Theory]
    [InlineData("200 OK", "hello", "hello", false)]
    [InlineData("404 Not Found", "gone", "gone", true)]
    [InlineData("200 OK", "more than sixteen bytes", "", true)]
    [InlineData(null, "never sent", "", true)]
    public async Task Every_request_is_answered(string? status, string body, string expectedText, bool fails)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // The third row's body is 23 bytes against a limit of 16. The null row is never accepted
        // or answered, so only the 0.1 second timeout can end it.
        using var client = new HttpWebClient(TimeSpan.FromSeconds(status is null ? 0.1 : 30), maxBytes: 16);
        var answer = new TaskCompletionSource<WebResult>();

        // SetResult throws if called again, so a request must be answered once.
        client.Get(new Uri($"http://{server.LocalEndpoint}/"), answer.SetResult);
        using var connection = status is null ? null : await server.AcceptSocketAsync();
        connection?.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        var result = await answer.Task;

        Assert.Equal((expectedText, fails), (result.Text, result.Error is not null));
    }
}
