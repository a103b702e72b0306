using System.Net;
using System.Text;
using Lanternfall.Engine.Http;

namespace Lanternfall.Journeys;

/// <summary>
/// The network between a journey and its server: real HTTP, finished before the next frame, on which the test can read what
/// was sent and spoil what comes back. A fault strikes the next request whose address holds the given text.
/// </summary>
public sealed class Wire(CipherKey traffic) : ITransport
{
    static readonly HttpClient client = new();

    readonly List<(string Address, Fault Strike)> faults = [];

    /// <summary>A timer that nothing holds is collected before it fires.</summary>
    readonly List<ITimer> timers = [];

    /// <param name="deliver">Lets the server have the request, and gives its reply.</param>
    public delegate Task<byte[]> Fault(Func<byte[]> deliver);

    /// <summary>Every request so far.</summary>
    public List<Request> Sent { get; } = [];

    /// <summary>While true, nothing reaches the server.</summary>
    public bool IsDown { get; set; }

    public TimeProvider Clock { get; set; } = TimeProvider.System;

    /// <summary>Answers a download that the server does not have, as a hostile server would; null leaves the refusal.</summary>
    public Func<Uri, byte[]>? Stock { get; set; }

    /// <summary>Hears of each request before it leaves, in time to spoil it.</summary>
    public Action<Request>? Sending { get; set; }

    public List<Request> SentTo(string address) => Sent.FindAll(request => request.Address.AbsoluteUri.Contains(address));

    public void Spoil(string address, Fault fault) => faults.Add((address, fault));

    /// <summary>The request never reaches the server.</summary>
    public void Cut(string address) => Spoil(address, _ => Broken());

    /// <summary>The server acts on the request, but its reply is lost.</summary>
    public void Drop(string address) => Spoil(address, deliver =>
    {
        deliver();
        return Broken();
    });

    /// <summary>The server acts on the request, but only the first half of its reply arrives.</summary>
    public void Garble(string address) =>
        Spoil(address, deliver => Task.FromResult(deliver() is var reply ? reply[..(reply.Length / 2)] : []));

    public void Delay(string address, float seconds) => Spoil(address, deliver =>
    {
        var (reply, arrival) = (deliver(), new TaskCompletionSource<byte[]>());
        var delay = TimeSpan.FromSeconds(seconds);
        timers.Add(Clock.CreateTimer(_ => arrival.SetResult(reply), null, delay, Timeout.InfiniteTimeSpan));
        return arrival.Task;
    });

    public void Refuse(string address, string message = "Not today.", bool backTitle = false) =>
        Answer(address, new JsonObject { { "result", 0 }, { "promptMsg", message }, { "backTitle", backTitle } });

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string address, JsonObject reply) => Spoil(address, _ => Task.FromResult(
        Encoding.UTF8.GetBytes(KX_Client.KX_REPLY_1_TAG + traffic.Encrypt(reply.ToWireText().Replace(@"\", @"\\")))));

    public Task<byte[]> Send(Uri address, IReadOnlyDictionary<string, string>? form, CancellationToken abandoned)
    {
        Sent.Add(new Request(address, (form is null ? null : JsonObject.Parse(traffic.Decrypt(form["data1"]))) ?? []));
        if (IsDown) return Broken();
        Sending?.Invoke(Sent[^1]);

        var index = faults.FindIndex(fault => address.AbsoluteUri.Contains(fault.Address));
        var strike = index < 0 ? null : faults[index].Strike;
        if (index >= 0) faults.RemoveAt(index);
        try
        {
            return strike?.Invoke(() => Deliver(address, form)) ?? Task.FromResult(Deliver(address, form));
        }
        catch (HttpRequestException failure)
        {
            return Task.FromException<byte[]>(failure);
        }
    }

    static Task<byte[]> Broken() => Task.FromException<byte[]>(new HttpRequestException("The line is down."));

    byte[] Deliver(Uri address, IReadOnlyDictionary<string, string>? form)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null) request.Content = new FormUrlEncodedContent(form);
        using var response = client.Send(request);
        if (form is null && response.StatusCode == HttpStatusCode.NotFound && Stock is { } stock) return stock(address);
        response.EnsureSuccessStatusCode();
        using var body = new MemoryStream();
        response.Content.ReadAsStream().CopyTo(body);
        return body.ToArray();
    }

    /// <param name="Body">Deciphered; empty for a download.</param>
    public sealed record Request(Uri Address, JsonObject Body)
    {
        public int SeqNo => Body["seqNo"]!.Int;
    }
}
