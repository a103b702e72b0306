using System.Text;
using Lanternfall.Engine.Http;

namespace Lanternfall.Harness;

/// <summary>A network on which the test plays the server. A call that it does not answer stays open for ever.</summary>
public sealed class ScriptedTransport : ITransport
{
    public List<Call> Calls { get; } = [];

    public Call Last => Calls[^1];

    public Task<byte[]> Send(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned)
    {
        Calls.Add(new Call(address, form));
        return Last.Outcome.Task;
    }

    /// <summary>One request. Its answer reaches the game in the next frame.</summary>
    public sealed record Call(Uri Address, IReadOnlyDictionary<string, string>? Form)
    {
        internal TaskCompletionSource<byte[]> Outcome { get; } = new();

        public void Reply(string text) => Reply(Encoding.UTF8.GetBytes(text));

        public void Reply(byte[] bytes) => Outcome.SetResult(bytes);

        public void Fail(string error = "Connection refused") => Outcome.SetException(new HttpRequestException(error));
    }
}
