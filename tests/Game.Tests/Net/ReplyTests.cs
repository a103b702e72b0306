namespace Lanternfall.Game.Tests.Net;

public sealed class ReplyTests : IDisposable
{
    readonly Wire wire = new();

    public static TheoryData<string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var (index, reply) in ReplyCases.All.Index()) cases.Add(reply.Request, index);
            return cases;
        }
    }

    public void Dispose() => wire.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reply_writes_what_it_carries(string name, int index)
    {
        var reply = ReplyCases.All[index];
        wire.Log.AllowErrors("No Achievement :");
        reply.Arrange?.Invoke();

        var request = wire.Answer(RequestCases.All[name].Send(), $"{{'result':1,{reply.Members}}}");

        Assert.False(request.ParseError());
        reply.Check(request);
    }

    [Fact]
    public void No_mangled_value_lets_an_exception_escape_a_poll()
    {
        string[] rubbish = ["null", "'x'", "-1e300", "2e9", "[[],null,{}]", "{'x':[1],'-1':{}}"];
        wire.Log.AllowErrors("");
        foreach (var reply in ReplyCases.All)
        {
            var keys = GameRun.Json($"{{{reply.Members}}}").Members.Select(member => member.Key);
            foreach (var mangled in keys.SelectMany(key => rubbish.Select(value => $"{{'result':1,'{key}':{value}}}")))
            {
                wire.State.charData.Refill([new QZ_CharData { UID = Wire.OwnedUID }]);
                Assert.False(wire.Answer(RequestCases.All[reply.Request].Send(), mangled).isWaiting);
            }
        }
    }

    [Fact]
    public void A_refusal_applies_its_numbers_but_changes_no_character()
    {
        const string Refusal = "{'result':0,'newMoney':5,'stamina':4,'newCharacter':[{'UID':8,'ID':41}],'deletedCharUID':[7],"
            + "'newChar':{'UID':7,'level':9},'updatedCharacter':[{'UID':7,'level':9}],'character':{}}";
        wire.State.charLockDirty.Add(Wire.OwnedUID);

        wire.Exchange<QZ_ClientCompleteQuest>(Refusal);
        wire.Exchange<QZ_ClientRareGacha>(Refusal);
        wire.Exchange<KX_ClientCharSell>(Refusal);
        wire.Exchange<QZ_ClientCharSetActiveSkill>(Refusal);
        wire.Exchange<QZ_ClientGetAllChar>(Refusal);
        wire.Exchange<KX_ClientUpdateCharLockList>(Refusal);

        Assert.Equal((5, 4), (wire.State.playerData.playerMoney, (int)wire.State.playerData.stamina));
        Assert.True(Assert.Single(wire.State.charData) is { UID: Wire.OwnedUID, level: not 9 });
        Assert.False(wire.State.isFirstClear || wire.State.FindCharGain(41));
        Assert.Single(wire.State.charLockDirty);
    }
}
