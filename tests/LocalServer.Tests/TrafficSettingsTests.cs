using Lanternfall.LocalServer.Hosting;

namespace Lanternfall.LocalServer.Tests;

public sealed class TrafficSettingsTests
{
    const string Key = "qOn44Q0xZGftKacopM3miKSAI3tuKDrP";

    /// <summary>What a refusal of the file begins with.</summary>
    const string Refused = "The settings file \"s.json\" ";

    /// <summary>
    /// The traffic key and vector are taken from the clients' settings, among the game's own keys; what keeps them from being
    /// taken is said in one line in the writer's words, never in .NET's, which name types and places such as "$.traffic".
    /// </summary>
    [Theory]
    [InlineData("{ 'language': 'English', 'traffic': { 'key': 'K', 'vector': 'V' }, }", null)]
    [InlineData("", Refused + "is empty.")]
    [InlineData(" // to come\n ", Refused + "is empty.")]
    [InlineData("{ 'language': 'English', 'traffic': { 'key': 'qOn4",
        Refused + "is not complete JSON: it ends within \"traffic.key\".")]
    [InlineData("{ 'traffic': { 'key': 'K', ", Refused + "is not complete JSON: it ends within \"traffic\".")]
    [InlineData("{ 'language': 'English', ", Refused + "is not complete JSON.")]
    [InlineData("{ 'language': 'English' } }", Refused + "is not JSON: line 1 is wrong at character 27.")]
    [InlineData("{\n  'webPage': 'Übersicht' x }", Refused + "is not JSON: line 2 is wrong at character 26.")]
    [InlineData("[1]", Refused + "does not hold a JSON object.")]
    [InlineData("{ 'language': 'English' }", Refused + "lacks the keys \"traffic.key\" and \"traffic.vector\".")]
    [InlineData("{ 'traffic': { 'key': 'K' } }", Refused + "lacks the key \"traffic.vector\".")]
    [InlineData("{ 'traffic': { 'key': 'K', 'vector': 'V', 'mode': 'CBC' } }",
        Refused + "holds the key \"traffic.mode\", which is no setting.")]
    [InlineData("{ 'traffic': 'K' }", "The setting \"traffic\" must be an object of its own keys.")]
    [InlineData("{ 'traffic': { 'key': 5, 'vector': 'V' } }", "The setting \"traffic.key\" must be a text in quotes.")]
    [InlineData("{ 'traffic': { 'key': 'K', 'vector': null } }", "The setting \"traffic.vector\" must be a text in quotes.")]
    public void The_traffic_settings_are_taken_or_refused_in_the_writers_words(string text, string? refusal)
    {
        var read = Record.Exception(() => TrafficSettings.Read(text.Replace("'K'", $"'{Key}'").Replace('\'', '"'), "s.json"));

        if (refusal is null) Assert.Null(read);
        else Assert.Equal(refusal, Assert.IsType<ServerStartException>(read).Message);
    }

    [Fact]
    public void The_key_and_vector_are_the_files_own()
    {
        var text = $"{{ \"traffic\": {{ \"vector\": \"vdNeJ3C41jwe3U3f\", \"key\": \"{Key}\" }} }}";

        var options = TrafficSettings.Read(text, "s.json");

        Assert.Equal((Key, "vdNeJ3C41jwe3U3f"), (options.TrafficKey, options.TrafficVector));
    }
}
