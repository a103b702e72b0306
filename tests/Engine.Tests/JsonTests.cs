/*
 * Checks JsonObject from both ends: what Parse keeps of a text, how members are looked up and
 * read, and what the two written forms give back. Lookup by index matches a name exactly, while
 * Key.Is ignores case, and several tests rest on that difference.
 */
namespace Lanternfall.Engine.Tests;

public sealed class JsonTests
{
    [Fact]
    public void Members_keep_their_order_and_repeats_and_only_walks_ignore_case()
    {
        var json = JsonObject.Parse("""{"b": -2.9, "A": true, "b": "7"}""")!;

        // Int cuts toward zero, so -2.9 gives -2, and the string "7" gives 0 rather than 7. Both
        // members named b are there, in order.
        Assert.Equal([-2, 0], json.Members.Where(member => member.Key.Is("B")).Select(member => member.Value.Int));
        Assert.Null(json["a"]);
        // Flag does not take a literal true as set.
        Assert.False(json["A"]!.Flag);
    }

    [Fact]
    public void A_member_is_found_by_its_name_without_allocating()
    {
        var json = JsonObject.Parse("""{"a": 1, "b": 2, "c": 3}""")!;
        var name = "c";
        // A first lookup outside the measured stretch keeps one-time allocations out of the count.
        _ = json[name];

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (found, missing) = (json[name], json["d"]);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((3, null, 0), (found!.Int, missing, allocated));
    }

    [Fact]
    public void Names_that_rows_repeat_come_back_as_written_however_many_there_are()
    {
        // KEY1 differs from key1 by case alone, so names shared between rows must be matched
        // exactly. The row stands twice so that the second meets names already seen.
        var names = Enumerable.Range(0, 200).Select(number => "key" + number).Append("KEY1").Append(new string('n', 40)).ToList();
        var row = "{" + string.Join(",", names.Select((name, index) => $"\"{name}\": {index}")) + "}";
        var text = $$"""{"rows": [{{row}}, {{row}}], "\u0041": 1, "A": 2}""";

        var json = JsonObject.Parse(text)!;

        foreach (var parsed in json["rows"]!.Objects)
        {
            Assert.Equal(names, parsed.Select(member => member.Key.Name));
            Assert.Equal(Enumerable.Range(0, names.Count), parsed.Select(member => member.Value.Int));
        }

        Assert.Equal(["rows", "A", "A"], json.Select(member => member.Key.Name));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("1023", 1023)]
    [InlineData("1024", 1024)]
    [InlineData("-1", -1)]
    [InlineData("2.5", 2.5)]
    [InlineData("1e2", 100)]
    [InlineData("4294967295", 4294967295)]
    [InlineData("-2147483649", -2147483649)]
    public void Numbers_keep_their_value(string written, double value)
    {
        var json = JsonObject.Parse($$"""{"n": {{written}}}""")!;
        Assert.Equal((JsonKind.Number, value), (json["n"]!.Kind, json["n"]!.Number));
    }

    /// <summary>
    /// Empty text, an array at the top, an object cut short and half of a surrogate pair give null,
    /// not an exception.
    /// </summary>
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

        // The request form rounds 0.123456 to 0.1235, writes true as 1 and breaks the line after
        // each comma.
        Assert.Equal("{\"n\":4294967295,\r\n\"f\":0.1235,\r\n\"t\":\"a\\\"\\n\\\\\",\r\n\"on\":1\r\n}", json.ToWireText());
        var reread = JsonObject.Parse(json.ToIndentedText())!;
        Assert.Equal((0.123456, "a\"\n\\"), (reread["f"]!.Number, reread["t"]!.Text));
    }
}
