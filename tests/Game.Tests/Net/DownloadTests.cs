/*
 * Checks downloads from the address that is sent to the file that is stored, and the queue that
 * KX_Web requests wait in. Fetch and FetchEventData start a loader, the wire answers or fails its
 * call, and the test then reads the loader's flags and the file. Picture loaders report a failure
 * through ParseWebClientError, event data loaders as a time-out. In both cases CheckReply turns
 * true, so a caller that polls it does not wait for ever.
 */
namespace Lanternfall.Game.Tests.Net;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Belongs to the body "abc" that the tests answer with, so the two must change together.
    /// </summary>
    const string Md5OfAbc = "900150983cd24fb0d6963f7d28e17f72";

    readonly Wire wire = new();

    public void Dispose() => wire.Dispose();

    /// <summary>
    /// Over http a .json file is stored without a sum, while a .gdpack file gets one. Over https
    /// the .json file is summed as well.
    /// </summary>
    [Theory]
    [InlineData("http", "a.gdpack", Md5OfAbc)]
    [InlineData("http", "list.json", "")]
    [InlineData("https", "list.json", Md5OfAbc)]
    public void A_content_file_is_stored_and_summed(string scheme, string name, string md5)
    {
        var loader = wire.AnswerRaw(Fetch(scheme, "/Icon/", name), "abc");

        // The value of t is not known beforehand, so the address is matched by pattern: 0 or 1, a
        // point and digits.
        Assert.Matches($@"^{scheme}://content\.test/Icon/{name}\?t=[01]\.\d+$", wire.Call.Address.ToString());
        Assert.Equal((true, false, md5), (loader.result, loader.ParseWebClientError(), loader.GetMd5()));
        Assert.Equal("abc", Files.ReadText("/Icon/" + name));
    }

    [Theory]
    [InlineData(KX_Localization.English, "a+b.png")]
    [InlineData(KX_Localization.Japanese, "a%20b.png")]
    public void A_space_in_a_picture_name_is_sent_as_the_language_asks(KX_Localization language, string sent)
    {
        KX_ProjectSetting.Instance.localization = language;
        var loader = new KX_ClientImageLoader();
        loader.Execute("a b.png");

        wire.AnswerRaw(loader, "abc");

        // AbsoluteUri keeps "%20" as it was sent, where Uri.ToString would show a space. The
        // stored file keeps the space in both languages.
        Assert.Equal("http://game.test/qzevent/Image/" + sent, wire.Call.Address.AbsoluteUri);
        Assert.True(Files.Exists("/Image/a b.png"));
    }

    [Theory]
    [InlineData("http")]
    [InlineData("https")]
    public void A_failed_download_reports_failure_and_keeps_the_old_file(string scheme)
    {
        Files.WriteText("/Icon/a.gdpack", "old");
        var loader = Fetch(scheme, "/Icon/", "a.gdpack");

        wire.Call.Fail("Not found");
        // The loader learns of the failure by being polled, and it must do so within five frames.
        wire.Run.StepUntil(loader.CheckReply, frames: 5);

        Assert.Equal((false, true, "old"), (loader.result, loader.ParseWebClientError(), Files.ReadText("/Icon/a.gdpack")));
        wire.Log.ExpectError("Not found");
    }

    [Theory]
    [InlineData("http")]
    [InlineData("https")]
    public void A_file_that_cannot_be_written_is_a_failure_that_names_it_and_leaves_nothing_behind(string scheme)
    {
        // A folder at the file's own path makes the write fail whatever rights the test runs with.
        Files.CreateFolder("/Icon/a.gdpack");

        // ToList makes both downloads run here and once only. The second try is needed to show
        // that the fault is not reported twice.
        var loaders = Enumerable.Range(0, 2).Select(_ => wire.AnswerRaw(Fetch(scheme, "/Icon/", "a.gdpack"), "abc")).ToList();

        Assert.All(loaders, loader => Assert.Equal((false, true), (loader.result, loader.ParseWebClientError())));
        // GetFiles does not list folders, so the blocking a.gdpack does not count, but a
        // half-written file would.
        Assert.Empty(Directory.GetFiles(Files.DataFolder + "/Icon"));
        var line = $"The file \"{Files.DataFolder}/Icon/a.gdpack\" cannot be written: it is a folder, not a file.";
        Assert.Equal(line, loaders[0].NotKept);
        // Outside the game it is said once, though each try says it in the log.
        Assert.Equal([line], wire.Log.Faults);
        wire.Log.ExpectError(line);
    }

    /// <summary>
    /// The rows step upwards with either slash, start at the root, use "?" or "#", which end the
    /// path of a URL, or give no name. The last two do the same in the folder.
    /// </summary>
    [Theory]
    [InlineData("/Icon/", "../KX_SaveData.dat")]
    [InlineData("/Icon/", @"..\KX_SaveData.dat")]
    [InlineData("/Icon/", "/a")]
    [InlineData("/Icon/", "a?b")]
    [InlineData("/Icon/", "a#b")]
    [InlineData("/Icon/", "")]
    [InlineData("/../", "a")]
    [InlineData("/Icon#/", "a")]
    public void A_name_that_leads_elsewhere_is_refused_before_anything_is_sent(string folder, string name)
    {
        var loader = Fetch("http", folder, name);

        // The refusal is known at once, without a frame being stepped.
        Assert.True(loader.CheckReply());
        Assert.Equal((false, true), (loader.result, loader.ParseWebClientError()));
        Assert.Empty(wire.Run.Network.Calls);
        wire.Log.ExpectError("Refused to download");
    }

    [Fact]
    public void Event_data_is_stored_and_its_failures_show_as_time_outs()
    {
        Assert.True(wire.AnswerRaw(FetchEventData("Notice.json"), "abc").result);
        Assert.StartsWith("http://game.test/qzevent/Data/Notice.json?t=", wire.Call.Address.ToString());

        KX_ClientEventDataLoader[] failures = [FetchEventData("Notice.json"), FetchEventData("../Notice.json")];
        // The refused name has made no call, so this one belongs to the first of the two loaders.
        wire.Call.Fail("Not found");
        wire.Run.Step();

        Assert.All(failures, loader => Assert.True(loader.CheckReply() && loader.IsTimeout() && !loader.result));
        Assert.Equal("abc", Files.ReadText("/Data/Notice.json"));
        wire.Log.ExpectError("Not found");
        wire.Log.ExpectError("Refused to download");
    }

    [Fact]
    public void Queued_loads_run_two_at_a_time_unless_forced_and_give_up_after_ten_seconds()
    {
        KX_Web[] loads = [new("http://a.test/1"), new("http://a.test/2"), new("http://a.test/3"), new("http://a.test/4", true)];
        var calls = wire.Run.Network.Calls;
        wire.Run.Step(2);
        // The first two fill the two places, the third waits, and the fourth goes out beside them
        // because it is forced.
        Assert.Equal(["/1", "/2", "/4"], calls.Select(call => call.Address.AbsolutePath));

        calls[0].Reply("one");
        wire.Run.Step(3);
        // Still three calls: with the first answered, the second and the forced fourth are at work
        // and fill both places.
        Assert.Equal(("one", 3), (loads[0].transfer!.Text, calls.Count));

        wire.Run.StepSeconds(10.2f);
        // After ten seconds the second and fourth are given up, the second without being done. The
        // third then starts, which makes four calls with one at work.
        Assert.Equal((false, 4, 1), (loads[1].transfer!.IsDone, calls.Count, KX_WebSchedule.WorkingCount));
    }

    static KX_ClientEventDataLoader FetchEventData(string name)
    {
        var loader = new KX_ClientEventDataLoader();
        loader.Execute(name);
        return loader;
    }

    KX_ClientImageLoader Fetch(string scheme, string folder, string name)
    {
        // Must be set before Execute, which builds the address from it.
        wire.State.patchPath = scheme + "://content.test";
        var loader = new KX_ClientImageLoader();
        loader.Execute(folder, name);
        return loader;
    }
}
