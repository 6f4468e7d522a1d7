using System.Text;

namespace Tamsolt.Desktop.Services;

/// <summary>Fetches the configuration from a file or an http(s) address, within limits of time and size.</summary>
public sealed class RemoteConfigSource(string location) : IRemoteConfigSource
{
    public const int MostBytes = 256 * 1024;

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    public Task<RemoteConfigResponse> FetchAsync(string? environmentId, string? userId) => Jobs.Run(() =>
    {
        using var limit = new CancellationTokenSource(TimeLimit);
        try
        {
            // Opening a file can hang too, and takes no token: hence a task of its own, which can be given up on.
            var read = Task.Run(() => ReadAsync(environmentId, userId, limit.Token));
            return RemoteConfigResponse.Parse(read.WaitAsync(limit.Token).GetAwaiter().GetResult());
        }
        catch (Exception exception)
        {
            // Without the address, which may hold a key.
            var reason = exception is OperationCanceledException ? "It took too long." : exception.Message;
            Log.Warning($"The remote configuration was not fetched. {reason}");
            return RemoteConfigResponse.Failed;
        }
    });

    private static async Task<string> ReadTextAsync(Stream stream, CancellationToken token)
    {
        var bytes = new byte[MostBytes + 1];
        var count = await stream.ReadAtLeastAsync(bytes, bytes.Length, throwOnEndOfStream: false, token);
        return count <= MostBytes
            ? Encoding.UTF8.GetString(bytes, 0, count).TrimStart('\uFEFF')
            : throw new InvalidDataException($"It is larger than {MostBytes / 1024} KB.");
    }

    private async Task<string> ReadAsync(string? environmentId, string? userId, CancellationToken token)
    {
        if (!Uri.TryCreate(location, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            await using var file = File.OpenRead(location);
            return await ReadTextAsync(file, token);
        }

        using var client = new HttpClient();
        if (!string.IsNullOrEmpty(environmentId))
            client.DefaultRequestHeaders.Add("X-Environment", environmentId);
        if (!string.IsNullOrEmpty(userId))
            client.DefaultRequestHeaders.Add("X-User", userId);
        await using var body = await client.GetStreamAsync(address, token);
        return await ReadTextAsync(body, token);
    }
}
