using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Lanternfall.LocalServer.Protocol;

namespace Lanternfall.Journeys;

/// <summary>The client and the local server share no code, so nothing but this holds their two lists together.</summary>
public sealed class EndpointTests
{
    /// <summary>Screens hold a routine for these, but no button or event starts it.</summary>
    static readonly Type[] NeverSent = [typeof(KX_ClientContinueQuest), typeof(KX_ClientGetNotice)];

    [Fact]
    public void The_server_answers_every_request_that_a_screen_can_send()
    {
        using var run = new TestRun();
        var named = TypesNamedByScreens();
        var answered = Marked.Methods<EndpointAttribute, Func<Call, Reply>>().Select(found => $"/qz_{found.Mark.Name}.php");

        var sent =
            from type in typeof(KX_Client).Assembly.GetTypes().Except(NeverSent)
            where type.IsSubclassOf(typeof(KX_Client)) && !type.IsSubclassOf(typeof(FileLoader))
            where !type.IsAbstract && named.Contains(type.Name)
            select ((KX_Client)Activator.CreateInstance(type)!).Endpoint;

        Assert.Contains("/qz_guild_donate.php", sent);
        Assert.Empty(sent.Except(answered));
    }

    static HashSet<string> TypesNamedByScreens()
    {
        using var file = new PEReader(File.OpenRead(typeof(GameClient).Assembly.Location));
        var metadata = file.GetMetadataReader();
        return [.. metadata.TypeReferences.Select(type => metadata.GetString(metadata.GetTypeReference(type).Name))];
    }
}
