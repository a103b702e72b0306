/*
 * Checks the exact text of a request and how an exchange can end: read, failed to parse, timed out
 * or failed in transport. Send starts a request, Exchange also answers it, and AnswerRaw replies
 * with the text just as given. The request's own flags then tell the outcome. Tests with broken
 * replies first call AllowUnreadableReplies. The sequence number is static in KX_Client, so tests
 * compare it with an earlier request's and not with a fixed number.
 */
namespace Lanternfall.Game.Tests.Net;

public sealed class ProtocolTests : IDisposable
{
    readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    [Fact]
    public void A_body_is_one_enciphered_field_with_exactly_this_text()
    {
        var request = new KX_ClientQuestFail();
        request.Execute(10101, 55, 0, 0, 0, 12.5f, timeout: true);

        // The pad cannot be foretold, so it is read from the body and put back into the expected
        // text.
        var pad = JsonObject.Parse(wire.Body)!["pad"]!.Int;
        var language = (int)KX_ProjectSetting.Instance.localization;
        Assert.Equal(["data1"], wire.Call.Form!.Keys);
        // Order, quotes and line ends count: questID is sent as a string, ownerUID as a number, a
        // float with four decimals and a bool as 1. The lines must end in CR LF however this
        // source is stored. With two dollar signs, only doubled braces insert a value.
        Assert.Equal(
            $$"""
            {"deviceID":"test-device",
            "accountUID":"A-77",
            "checksum":"4000000000",
            "worldID":2,
            "UID":31,
            "clientVer":"1.0",
            "clientLang":{{language}},
            "platform":11,
            "seqNo":{{request.seqNo}},
            "questID":"10101",
            "timestamp":"55",
            "pad":{{pad}},
            "ownerUID":0,
            "raidUID":0,
            "bossDamage":0,
            "mode":0,
            "checkNumber2":[],
            "battleTime":12.5000,
            "timeout":1
            }
            """.ReplaceLineEndings("\r\n"),
            wire.Body);
    }

    [Fact]
    public void A_request_times_out_after_thirty_seconds_of_polling_and_its_retry_keeps_the_number()
    {
        var first = wire.Send<KX_ClientCheckServer>();
        // Forty seconds without a poll do not count, since the elapsed time grows only while the
        // request is polled.
        wire.Run.StepSeconds(40);
        Assert.False(first.IsTimeout());

        // Both calls poll the request on each frame, so about thirty seconds of frames bring the
        // time-out, whatever passed before.
        wire.Run.StepUntil(() => first.IsTimeout() || first.CheckReply());
        Assert.InRange(first.GetElapsedTime(), 30, 30.1);
        Assert.True(first.isWaiting);

        // The upper bound keeps the number after it, checked below, at 999999 or less.
        Assert.InRange(first.seqNo, 1, 999998);
        // A new request keeps the number until NewSeqNo is called, so a repeated send carries the
        // number of the first.
        Assert.Equal(first.seqNo, wire.Send<KX_ClientCheckServer>().seqNo);
        KX_Client.NewSeqNo();
        Assert.Equal(first.seqNo + 1, wire.Send<KX_ClientCheckServer>().seqNo);
    }

    [Fact]
    public void A_transport_error_counts_as_a_time_out_and_never_as_a_reply()
    {
        var request = wire.Send<KX_ClientCheckServer>();
        wire.Call.Fail("No route");
        wire.Run.Step();

        Assert.False(request.CheckReply());
        // The request is still waiting, so a caller meets a lost connection on the same path as a
        // time-out.
        Assert.True(request.IsError() && request.IsTimeout() && request.isWaiting);
        wire.Log.ExpectError("web error : url: " + request.url);
        wire.Log.ExpectError("error : No route");
    }

    /// <summary>
    /// The rows have no tag, an empty reply, an array for an object, JSON cut short, the server's
    /// own error flag, unreadable text after the second tag, and both tags with a reply each.
    /// </summary>
    [Theory]
    [InlineData("""{"result":1}""")]
    [InlineData("KX_SERVER_RESPOND:")]
    [InlineData("KX_SERVER_RESPOND:[1]")]
    [InlineData("""KX_SERVER_RESPOND:{"result":1""")]
    [InlineData("""KX_SERVER_RESPOND:{"result":1,"serverParseError":1}""")]
    [InlineData("_REPLY1_:AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("""KX_SERVER_RESPOND:{"result":1} _REPLY1_:{"result":1}""")]
    public void An_unreadable_reply_ends_the_exchange_with_a_parse_error(string text)
    {
        wire.AllowUnreadableReplies();

        var request = wire.AnswerRaw(wire.Send<KX_ClientCheckServer>(), text);

        Assert.True(request.ParseError());
        Assert.False(request.IsTimeout());
        wire.Log.ExpectError("Parse Reply Fail : url : " + request.url);
    }

    [Fact]
    public void The_common_keys_are_read_in_any_case_after_any_noise_and_only_once()
    {
        // Key case is mixed on purpose, and a result of 2 counts as success.
        var reply = Wire.Encipher("""{"RESULT":2,"versionfail":1,"BackTitle":1,"promptMsg":"x","UID":31,"playerTitle":5}""");

        var request = wire.AnswerRaw(wire.Send<KX_ClientGainPlayerTitle>(), "Warning: KX_SERVER_RESPOND: _REPLY1_:" + reply);

        Assert.True(request is { result: true, versionFail: true, backTitle: true, promptMsg: "x", UID: 31 });
        // Polling again must not read the reply again, or title 5 would be added twice.
        Assert.True(request.CheckReply());
        Assert.Equal([5], wire.State.playerGainTitle);
    }

    /// <summary>
    /// In these verbatim strings "" is one quote. The second row sends \\\" around hi, which JSON
    /// reads as \" and a second unescaping as a plain quote. In C:\\dir, one reading leaves \d,
    /// which is no escape and stays. The sixth row holds what looks like a result of 0, which must
    /// remain text: the real result is 1.
    /// </summary>
    [Theory]
    [InlineData(@"\\u71c8 a\/b", "燈 a/b")]
    [InlineData(@"say \\\""hi\\\""", "say \"hi\"")]
    [InlineData(@"say \""hi\""", "say \"hi\"")]
    [InlineData(@"one\ntwo", "one\ntwo")]
    [InlineData(@"C:\\dir", @"C:\dir")]
    [InlineData(@"x\"",\""result\"":0}", "x\",\"result\":0}")]
    [InlineData(@"x\u0022}", "x\"}")]
    public void Texts_are_read_whether_the_server_escaped_them_once_or_twice(string sent, string meant)
    {
        var request = wire.AnswerRaw(wire.Send<KX_ClientCheckServer>(),
            $$"""KX_SERVER_RESPOND:{"promptMsg":"{{sent}}","result":1}""");

        Assert.Equal((meant, true), (request.promptMsg, request.result));
    }

    [Fact]
    public void A_failure_in_the_walk_keeps_the_keys_before_it_and_drops_those_after()
    {
        wire.AllowUnreadableReplies();

        // The walk takes guildUID, fails at 'guild' because 5 is not an object, and so does not
        // reach 'money'.
        var request = wire.Exchange<QZ_ClientGuildCreate>("{'result':1,'guildUID':4,'guild':5,'money':99}");

        Assert.True(request.clientParseError);
        Assert.Equal((4, 0), (wire.State.playerData.guildUID, wire.State.playerData.playerMoney));
    }

    [Fact]
    public void No_secret_reaches_the_log_even_at_its_most_talkative()
    {
        wire.AllowUnreadableReplies();
        KX_Log.logLevel = KX_LogLevel.DEBUG;

        var use = new QZ_ClientUseBindingCode();
        use.Execute("SECRET-CODE", 1);
        wire.Answer(use, "{'result':1,'backendInheritance':{'processed':1,'newAccountUID':'B','checksum':3999999999}}");
        wire.Exchange<QZ_ClientNewBindingCode>("{'result':1,'code':'SECRET-CODE'}");
        // \q is no JSON escape, so this reply goes through the error path, where the code must not
        // be logged either.
        wire.Exchange<QZ_ClientNewBindingCode>(@"{'result':1,'code':'SECRET-CODE \q'}");
        wire.Exchange<QZ_ClientWorldEnter>("{'bindingCode':'SECRET-CODE','explore':[1]}");

        var log = string.Join("\n", wire.Log.Lines);
        // Beside the code these are the account's own checksum, which request bodies carry, the
        // checksum in the reply, and the client's two tags.
        string[] secrets = ["SECRET-CODE", "4000000000", "3999999999", KX_Client.tag1, KX_Client.tag2];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
    }

    [Fact]
    public void An_earlier_client_log_is_moved_aside_once()
    {
        Files.WriteText("/client_log.htm", "old");

        KX_Client.ResetClientLog();
        // With no new log to move, the second call must leave the moved one as it is.
        KX_Client.ResetClientLog();

        Assert.Equal((false, "old"), (Files.Exists("/client_log.htm"), Files.ReadText("/client_log_last.htm")));
    }

    /// <summary>An earlier client log that cannot be moved aside is named with why, in the user's words.</summary>
    [Core.ImmutableFact]
    public void An_earlier_client_log_that_cannot_be_moved_aside_is_named_with_why()
    {
        Files.WriteText("/client_log.htm", "old");

        // The file is immutable only inside the block, so it can be removed again when the test
        // cleans up.
        using (Immutable.Make(KX_Client.clientLogPath))
        {
            KX_Client.ResetClientLog();
        }

        wire.Log.ExpectError($"ResetClientLog Exception:\"{KX_Client.clientLogPath}\" cannot be kept as "
            + $"\"{KX_Client.clientLastLogPath}\": the system does not allow it.");
    }
}
