/*
 * Fetches a config from a bare TcpListener on the loopback address, with the test itself playing
 * the server. The fetch is started first, then the test accepts the connection, reads the request
 * and writes a raw answer, and only then awaits the result, which depends on that answer. Failed
 * fetches are expected as results with IsSuccess false, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tamsolt.Desktop.Services;

namespace Tamsolt.Tests;

public sealed class RemoteConfigSourceTests
{
    [Theory]
    [InlineData("200 OK", """{ "a": 1 }""", 0, true)]
    [InlineData("404 Not Found", """{ "a": 1 }""", 0, false)]
    [InlineData("200 OK", "<html>", 0, false)]
    [InlineData("200 OK", """{ "a": 1 }""", RemoteConfigSource.MostBytes, false)]
    public async Task Only_a_good_answer_of_modest_size_counts(string status, string body, int padding, bool isSuccess)
    {
        using var server = Listen(out var address);
        // The long limit keeps a slow run from timing out, which would let the failure cases pass
        // for the wrong reason.
        var fetch = new RemoteConfigSource(address) { TimeLimit = TimeSpan.FromMinutes(1) }.FetchAsync("production", null);
        using var client = await server.AcceptTcpClientAsync();
        using var request = new StreamReader(client.GetStream());
        var headers = new List<string>();
        // Stops at the blank line that ends the headers, or at null if the client hangs up.
        while (await request.ReadLineAsync() is { Length: > 0 } line)
            headers.Add(line);
        // Spaces after the JSON keep it valid, so the last case can fail by its size alone:
        // MostBytes plus 10.
        body += new string(' ', padding);
        await client.GetStream().WriteAsync(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Assert.Equal(isSuccess, (await fetch).IsSuccess);
        Assert.Contains("X-Environment: production", headers);
    }

    [Fact]
    public async Task A_silent_server_and_a_missing_file_are_failed_fetches()
    {
        // The system completes the connection although nothing accepts it, so the request waits
        // until the time limit.
        using var server = Listen(out var address);
        foreach (var location in new[] { address, "no-such-file.json" })
        {
            var source = new RemoteConfigSource(location) { TimeLimit = TimeSpan.FromSeconds(0.2) };
            Assert.False((await source.FetchAsync(null, null)).IsSuccess);
        }
    }

    private static TcpListener Listen(out string address)
    {
        // Port 0 has the system pick a free port, which is known only after Start.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        address = $"http://{server.LocalEndpoint}/config.json";
        return server;
    }
}
