using Lanternfall.LocalServer.Hosting;

namespace Lanternfall.LocalServer.Tests;

public sealed class TrafficSettingsTests
{
    const string Key = "qOn44Q0xZGftKacopM3miKSAI3tuKDrP";

    /// <summary>
    /// The traffic key and vector are taken from the clients' settings, among the game's own keys; what keeps them from being
    /// taken is said in one line in the writer's words, never in .NET's, which name types and places such as "$.traffic".
    /// </summary>
    [Theory]
    [InlineData("{ 'language': 'English', 'traffic': { 'key': 'K', 'vector': 'V' }, }", null)]
    [InlineData("", "The settings file \"s.json\" is empty.")]
    [InlineData(" // to come\n ", "The settings file \"s.json\" is empty.")]
    [InlineData("{ 'language': 'English', 'traffic': { 'key': 'qOn4", "The settings file \"s.json\" is not complete JSON: it ends within \"traffic.key\".")]
    [InlineData("{ 'traffic': { 'key': 'K', ", "The settings file \"s.json\" is not complete JSON: it ends within \"traffic\".")]
    [InlineData("{ 'language': 'English', ", "The settings file \"s.json\" is not complete JSON.")]
    [InlineData("{ 'language': 'English' } }", "The settings file \"s.json\" is not JSON: line 1 is wrong at character 27.")]
    [InlineData("{\n  'webPage': 'Übersicht' x }", "The settings file \"s.json\" is not JSON: line 2 is wrong at character 26.")]
    [InlineData("[1]", "The settings file \"s.json\" does not hold a JSON object.")]
    [InlineData("{ 'language': 'English' }", "The settings file \"s.json\" lacks the keys \"traffic.key\" and \"traffic.vector\".")]
    [InlineData("{ 'traffic': { 'key': 'K' } }", "The settings file \"s.json\" lacks the key \"traffic.vector\".")]
    [InlineData("{ 'traffic': { 'key': 'K', 'vector': 'V', 'mode': 'CBC' } }", "The settings file \"s.json\" holds the key \"traffic.mode\", which is no setting.")]
    [InlineData("{ 'traffic': 'K' }", "The setting \"traffic\" must be an object of its own keys.")]
    [InlineData("{ 'traffic': { 'key': 5, 'vector': 'V' } }", "The setting \"traffic.key\" must be a text in quotes.")]
    [InlineData("{ 'traffic': { 'key': 'K', 'vector': null } }", "The setting \"traffic.vector\" must be a text in quotes.")]
    public void The_traffic_settings_are_taken_or_refused_in_the_writers_words(string text, string? refusal)
    {
        var read = Record.Exception(() => TrafficSettings.Read(text.Replace('\'', '"').Replace("K", Key), "s.json"));

        if (refusal is null) Assert.Null(read);
        else Assert.Equal(refusal, Assert.IsType<ServerStartException>(read).Message);
    }

    [Fact]
    public void The_key_and_vector_are_the_files_own()
    {
        var options = TrafficSettings.Read($"{{ \"traffic\": {{ \"vector\": \"vdNeJ3C41jwe3U3f\", \"key\": \"{Key}\" }} }}", "s.json");

        Assert.Equal((Key, "vdNeJ3C41jwe3U3f"), (options.TrafficKey, options.TrafficVector));
    }
}
