using System.Text.RegularExpressions;

namespace Lanternfall.Game.Tests.Net;

public sealed class RequestBodyTests : IDisposable
{
    readonly Wire wire = new();

    public static TheoryData<string> Requests => [.. RequestCases.All.Keys];

    public void Dispose() => wire.Dispose();

    [Fact]
    public void Every_request_has_a_case()
    {
        var requests = typeof(KX_Client).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(KX_Client)) && !type.IsSubclassOf(typeof(FileLoader)));

        Assert.Empty(requests.Select(type => type.Name).Except(RequestCases.All.Keys));
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_request_posts_its_fields_to_its_endpoint_and_takes_a_refusal(string name)
    {
        var expected = RequestCases.All[name];
        RequestCases.Prepare();

        var request = expected.Send();

        Assert.Equal($"http://game.test/qzserver/qz_{expected.Action}.php", wire.Call.Address.ToString());
        Assert.Equal(expected.Fields, OwnFields());

        const string Refusal = """{"result":0,"promptMsg":"No."}""";
        wire.AnswerRaw(request, "KX_SERVER_RESPOND:" + (expected.Deciphers ? Wire.Encipher(Refusal) : Refusal));

        Assert.Equal((false, "No."), (request.ParseError(), request.promptMsg));
        Assert.Equal(expected.Redraw.HasFlag(Redraw.StatusBar), wire.State.isDirty);
        Assert.Equal(expected.Redraw.HasFlag(Redraw.GuildPanel), wire.State.isGuildDataDirty);
    }

    [Theory]
    [InlineData(false, 2, 5)]
    [InlineData(false, 7, 5)]
    [InlineData(true, 2, 2)]
    [InlineData(true, 7, 7)]
    public void Five_parties_are_sent_however_many_exist_unless_the_limit_is_switched_on(bool limited, int teams, int sent)
    {
        wire.Exchange<QZ_ClientWorldEnter>($"{{'partyTeamLimit':{teams}}}");
        wire.State.featureFlag.partyTeamLimitEnabled = limited;

        wire.Send<QZ_ClientSetParty>();

        Assert.Equal(sent, JsonObject.Parse(wire.Body)!["partyList"]!.Items.Count);
    }

    string OwnFields()
    {
        var body = wire.Body.Replace(wire.State.battleRecord.BuildJSONObject().ToWireText(), "RECORD");
        var fields = Regex.Match(body.Replace("\r\n", "").Replace('"', '\''), @"'seqNo':\d+,?(.*)}$").Groups[1].Value;
        return Regex.Replace(fields, @"'pad':\d+", "'pad':0");
    }
}
