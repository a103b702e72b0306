using Lanternfall.Game.Tests.Net;

namespace Lanternfall.Journeys.Abuse.Mutations;

/// <summary>Answers every request class in turn with a damaged form of the server's own reply, or of a sample reply.</summary>
sealed class ReplyVictim : Victim
{
    const int SampleCharacter = 7;

    readonly Journey game = AtHome(seed: 1);
    readonly List<(RequestCase Request, List<string> Replies)> corpus = [];
    int turn;

    public ReplyVictim()
    {
        var (state, account) = (game.State, game.State.accountData);
        var identity = (account.UID, account.checksum, state.playerData.UID, state.playerData.worldID);
        foreach (var (name, request) in RequestCases.All)
        {
            List<string> replies =
                [.. ReplyCases.All.Where(sample => sample.Request == name).Select(sample => AsSuccess(sample.Members))];
            Exchange(request, deliver =>
            {
                var reply = deliver();
                replies.Add(Envelope.Open(reply) ?? throw new HarnessException("No reply to " + name));
                return reply;
            });

            // The server has no endpoint for requests that nothing sends.
            if (replies.Count == 0) replies.Add(AsSuccess("'UID':1,'update':1,'notice':[{'id':2,'title':'News'}]"));
            corpus.Add((request, replies));
            (account.UID, account.checksum, state.playerData.UID, state.playerData.worldID) = identity;
        }
    }

    public override TestRun Game => game;

    public override void Suffer(Mutator mutator)
    {
        var (request, replies) = corpus[turn++ % corpus.Count];
        mutator.Note(request.Type.Name);
        var reply = mutator.AnyOf(replies);
        var damaged = mutator.OneIn(20) ? mutator.Bytes(Envelope.Seal(reply)) : Envelope.Seal(mutator.Text(reply));
        Exchange(request, _ => damaged);
    }

    static string AsSuccess(string members) => $"{{'result':1,{members}}}".Replace('\'', '"');

    void Exchange(RequestCase request, Func<Func<byte[]>, byte[]> answer)
    {
        // An earlier reply may have taken away the character that the sample requests and replies are about.
        var characters = game.State.charData;
        if (!characters.Exists(one => one.UID == SampleCharacter)) characters.Add(new() { UID = SampleCharacter, ID = 58 });
        game.Wire.Sent.Clear();
        game.Wire.Spoil($"/qz_{request.Action}.php", deliver => Task.FromResult(answer(deliver)));
        KX_Client.NewSeqNo();
        var sent = request.Send();
        game.StepUntil(() => sent.CheckReply() || sent.IsTimeout(), frames: 5);
    }
}
