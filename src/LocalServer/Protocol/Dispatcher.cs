namespace Lanternfall.LocalServer.Protocol;

/// <summary>
/// Takes a request from its enciphered body to its enciphered reply, in one transaction, which waits for all others: what
/// the body alone decides, it decides before.
/// </summary>
sealed class Dispatcher(RealmKeeper keeper, Envelope envelope, Action<string> reportError)
{
    public string Answer(Endpoint endpoint, string data, string serverAddress)
    {
        try
        {
            var body = envelope.Open(data);
            endpoint.Check?.Invoke(new Fields(body), keeper.Content);
            var request = endpoint.Repeat == Repeat.Replay ? RecentReplies.Fingerprint(endpoint, body) : null;
            var reply = keeper.Transact(
                realm => Run(endpoint, new Call(body, realm, endpoint.Access, serverAddress), request),
                realm => KeepUse(endpoint, body, realm));
            return envelope.Seal(reply);
        }
        catch (MalformedRequest)
        {
            return Unreadable;
        }
        catch (Refusal refusal)
        {
            return Failure("promptMsg", refusal.Message, refusal.Mark);
        }
        catch (StorageFull full)
        {
            // Not a fault of the server, but the one who keeps it must hear of it too.
            reportError(full.Report);
            return Failure("promptMsg", full.Message);
        }
        catch (DatabaseLetGo letGo)
        {
            // The keeper heard of it once, when the server saw it.
            return Failure("promptMsg", letGo.Message);
        }
    }

    /// <summary>The reply to a body that cannot be read, which the client offers to send again.</summary>
    public string Unreadable => Failure("serverParseError", 1);

    /// <param name="request">The fingerprint of a request that is replayed when it comes again.</param>
    static string Run(Endpoint endpoint, Call call, string? request)
    {
        return request is null ? Afresh() : RecentReplies.Of(call).ReplayOr(request, call, Afresh);

        string Afresh() => endpoint.Answer(call).Json.ToJsonString(WireJson.Options);
    }

    /// <summary>
    /// A refusal undoes the request, but not the use of the checksum that it carried: its sender has had the reply that gave
    /// the checksum, and a copy of that request must no longer take it back. A body that cannot name its account failed the
    /// request already, in the same way.
    /// </summary>
    static void KeepUse(Endpoint endpoint, JsonElement body, Realm realm)
    {
        if (endpoint.Access != Access.Anyone) Call.UseChecksum(new Fields(body), realm);
    }

    /// <summary>Carries nothing but the refusal, because the client applies a reply's keys whatever its result.</summary>
    string Failure(string key, JsonNode value, string? mark = null)
    {
        var reply = new JsonObject { ["result"] = 0, [key] = value };
        if (mark is not null) reply[mark] = 1;
        return envelope.Seal(reply.ToJsonString());
    }
}
