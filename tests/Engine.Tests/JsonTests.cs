namespace Lanternfall.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Members_keep_their_order_and_repeats_and_only_walks_ignore_case()
    {
        var json = JsonObject.Parse("""{"b": -2.9, "A": true, "b": "7"}""")!;

        Assert.Equal([-2, 0], json.Members.Where(member => member.Key.Is("B")).Select(member => member.Value.Int));
        Assert.Null(json["a"]);
        Assert.False(json["A"]!.Flag);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"a": """)]
    [InlineData("""{"a": "\ud800"}""")]
    public void Text_that_is_no_object_gives_nothing(string text) => Assert.Null(JsonObject.Parse(text));

    [Fact]
    public void The_request_form_has_four_decimals_and_the_file_form_loses_nothing()
    {
        var json = new JsonObject { { "n", 4294967295u }, { "f", 0.123456 }, { "t", "a\"\n\\" }, { "on", true } };

        Assert.Equal("{\"n\":4294967295,\r\n\"f\":0.1235,\r\n\"t\":\"a\\\"\\n\\\\\",\r\n\"on\":1\r\n}", json.ToWireText());
        var reread = JsonObject.Parse(json.ToIndentedText())!;
        Assert.Equal((0.123456, "a\"\n\\"), (reread["f"]!.Number, reread["t"]!.Text));
    }
}
