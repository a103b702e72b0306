namespace Lanternfall.Engine.Http;

/// <summary>The real network.</summary>
public sealed class HttpTransport : ITransport
{
    const int LargestReply = 256 << 20;

    readonly HttpClient client = new() { MaxResponseContentBufferSize = LargestReply };

    /// <summary>A proxy named in the environment would be used for this machine too, and could not reach it.</summary>
    readonly HttpClient direct = new(new SocketsHttpHandler { UseProxy = false }) { MaxResponseContentBufferSize = LargestReply };

    public static HttpTransport Shared { get; } = new();

    // The first request of a connection does a good deal of work before it awaits, and no frame may wait for that.
    public Task<byte[]> Send(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned) =>
        Task.Run(() => Exchange(address, form, abandoned), abandoned);

    async Task<byte[]> Exchange(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null) request.Content = new FormUrlEncodedContent(form);
        using var response = await (address.IsLoopback ? direct : client).SendAsync(request, abandoned);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(abandoned);
    }
}
