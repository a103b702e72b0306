using System.Net;
using System.Text;

namespace Lanternfall.LocalServer.Tests;

/// <summary>Bodies that claim to be forms and are not, or not of a kind that the server reads.</summary>
public sealed class FormTests
{
    const string Urlencoded = "application/x-www-form-urlencoded";

    /// <summary>
    /// A body that cannot be read as the form that its type claims is answered 400, with the reply to a garbled body, and the
    /// server says nothing of it: the charset that the runtime refuses, multipart over a body that is not, a boundary past the
    /// standard's 70 characters. An unknown charset is read as UTF-8, as a body with no charset is.
    /// </summary>
    [Theory]
    [InlineData(Urlencoded + "; charset=utf-7", "data1=abc", HttpStatusCode.BadRequest)]
    [InlineData("multipart/form-data; boundary=zz", "data1=abc", HttpStatusCode.BadRequest)]
    [InlineData("multipart/form-data; boundary=zz", "--zz\r\nContent-Disposition: form-data; name=\"data1\"\r\n\r\nabc", HttpStatusCode.BadRequest)]
    [InlineData("multipart/form-data; boundary={71}", "--{71}\r\nContent-Disposition: form-data; name=\"data1\"\r\n\r\nabc\r\n--{71}--\r\n", HttpStatusCode.BadRequest)]
    [InlineData("multipart/form-data; boundary={70}", "--{70}\r\nContent-Disposition: form-data; name=\"data1\"\r\n\r\nabc\r\n--{70}--\r\n", HttpStatusCode.OK)]
    [InlineData("multipart/form-data", "data1=abc", HttpStatusCode.BadRequest)]
    [InlineData(Urlencoded + "; charset=nonsense", "data1=abc", HttpStatusCode.OK)]
    [InlineData("text/plain", "data1=abc", HttpStatusCode.OK)]
    public async Task A_body_that_is_not_the_form_it_claims_is_answered_400_as_a_garbled_one(string type, string body, HttpStatusCode status)
    {
        List<string> said = [];
        using var client = new RawClient(configure: options => options with { ReportError = said.Add });
        using var garbled = await client.Http.PostAsync("/qzserver/qz_world_enter.php", new FormUrlEncodedContent([new("data1", "abc")]));

        using var reply = await Post(client.Http, "world_enter", Boundaries(type), Encoding.UTF8.GetBytes(Boundaries(body)));

        Assert.Equal(status, reply.StatusCode);
        Assert.Equal(await garbled.Content.ReadAsStringAsync(), await reply.Content.ReadAsStringAsync());
        Assert.Empty(said);

        static string Boundaries(string text) => text.Replace("{70}", new string('b', 70)).Replace("{71}", new string('b', 71));
    }

    /// <summary>
    /// Fifteen thousand requests of forms of every kind, charsets, boundaries and bodies cut or garbled, drawn from a seed: none
    /// is answered 500, and the server says nothing. Eight at a time, within two minutes.
    /// </summary>
    [Fact]
    public async Task No_malformed_form_is_answered_500()
    {
        const int Requests = 15_000;
        List<string> said = [];
        using var client = new RawClient(configure: options => options with { ReportError = said.Add });
        var random = new Random(55);
        var requests = Enumerable.Range(0, Requests).Select(_ => Malformed(random)).ToList();

        var statuses = new HttpStatusCode[Requests];
        using var waited = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        await Parallel.ForAsync(0, Requests, new ParallelOptions { MaxDegreeOfParallelism = 8, CancellationToken = waited.Token }, async (index, _) =>
        {
            var (endpoint, type, body) = requests[index];
            using var reply = await Post(client.Http, endpoint, type, body);
            statuses[index] = reply.StatusCode;
        });

        var failed = Enumerable.Range(0, Requests).Where(index => statuses[index] >= HttpStatusCode.InternalServerError).ToList();
        Assert.True(failed.Count == 0, $"{failed.Count} answered {statuses[failed.FirstOrDefault()]}, the first {requests[failed.FirstOrDefault()]}");
        Assert.Contains(HttpStatusCode.BadRequest, statuses);
        Assert.Empty(said);
    }

    /// <summary>A request of the endpoint, or of one that is not there, with a form's type and a body that may not be that form.</summary>
    static (string Endpoint, string Type, byte[] Body) Malformed(Random random)
    {
        var boundary = new string('-', random.Next(3)) + Text(random, random.Next(70) < 60 ? random.Next(1, 30) : random.Next(60, 130));
        string[] types =
        [
            Urlencoded,
            $"{Urlencoded}; charset={Pick(random, "utf-7", "utf-16", "utf-32BE", "nonsense", "\"", "", "latin1", "x-ebcdic")}",
            $"multipart/form-data; boundary={boundary}",
            $"multipart/form-data; boundary=\"{boundary}\"; charset=utf-7",
            "multipart/form-data",
            "multipart/form-data; boundary=",
            Text(random, random.Next(40)),
        ];
        var field = $"Content-Disposition: form-data; name=\"{Pick(random, "data1", "", "\"", "data1\"; filename=\"x")}\"";
        var part = $"--{(random.Next(4) == 0 ? Text(random, 5) : boundary)}\r\n{field}\r\n" +
            $"{Pick(random, "", "Content-Type: text/plain; charset=utf-7\r\n", $"X: {Text(random, 20_000)}\r\n")}\r\n{Text(random, 50)}";
        string[] bodies =
        [
            $"data1={Text(random, 50)}&{Text(random, 10)}",
            $"data1=%{Text(random, 1)}%zz%%%C3%28&={Text(random, 5)}",
            part,
            $"{part}\r\n--{boundary}--\r\n",
            $"{part}\r\n--{boundary}--\r\n"[..random.Next(part.Length)],
            Encoding.Latin1.GetString(Bytes(random, random.Next(2_000))),
        ];
        var body = Encoding.UTF8.GetBytes(bodies[random.Next(bodies.Length)]);
        if (random.Next(10) == 0) body = Encoding.Latin1.GetBytes(Encoding.UTF8.GetString(body));
        return (random.Next(20) == 0 ? "nothing" : "world_enter", types[random.Next(types.Length)], body);
    }

    static Task<HttpResponseMessage> Post(HttpClient http, string endpoint, string type, byte[] body)
    {
        var content = new ByteArrayContent(body);
        content.Headers.TryAddWithoutValidation("Content-Type", type);
        return http.PostAsync($"/qzserver/qz_{endpoint}.php", content);
    }

    static string Pick(Random random, params string[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Printable characters and a few that forms and headers take apart.</summary>
    static string Text(Random random, int length) =>
        string.Create(length, random, (text, dice) =>
        {
            const string Letters = "abcXYZ019-_=&;%+\"'\\ \t";
            for (var index = 0; index < text.Length; index++) text[index] = Letters[dice.Next(Letters.Length)];
        });

    static byte[] Bytes(Random random, int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }
}
