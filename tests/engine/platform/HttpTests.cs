/*
 * Checks web requests against a loopback server that runs inside the test, and checks which links
 * the app agrees to open. Http.Send returns a call at once, and its response is read after a later
 * frame has marked it done. Finish wraps that wait for the tests that need a real exchange. Each
 * server answers through the function it is given, where null means no reply at all.
 */
using static Glowtown.Tests.LoopbackServer;

namespace Glowtown.Tests;

public sealed class HttpTests : EngineTest
{
    [Theory]
    [InlineData("", "")]
    [InlineData("/json", "")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("http://127.0.0.1:1/", "a\r\nInjected: b")]
    public void ABadRequestFailsOnALaterFrame(string url, string header)
    {
        var call = Http.Send(new HttpRequest(url) { Headers = new Dictionary<string, string> { ["X-Test"] = header } });
        // Even a request that can't be sent is still pending here, so callers meet failure the
        // same way as success: on a later frame.
        Assert.False(call.IsDone);

        Frame();

        Assert.False(call.Response.Succeeded);
    }

    [Fact]
    public void AFormIsPostedAndAnErrorStatusFails()
    {
        using var server = new LoopbackServer(request => new Reply(
            "да",
            request.Method == "POST" ? 200 : 500,
            "text/csv"
        ));

        // The space becomes a plus and the ampersand %26, so a value can't be mistaken for a
        // second field. No method is set: the body makes it a POST.
        var posted = Finish(new HttpRequest(server.Url) { Body = HttpRequest.FormBody([new("a b", "1&2")]) });
        var refused = Finish(new HttpRequest(server.Url));

        Assert.Equal((true, "да", "text/csv"), (posted.Succeeded, posted.Text, posted.ContentType));
        Assert.Equal("a+b=1%262", server.Requests.First().Body);
        Assert.Equal((false, 500), (refused.Succeeded, refused.Status));
    }

    [Fact]
    public void ASilentServerTimesOutAndACutDownloadLeavesNoFile()
    {
        // The null reply keeps the first request waiting until its one-second limit. The other
        // reply breaks off before its 1000 bytes are complete.
        using var server = new LoopbackServer(request =>
            request.Target == "/cut" ? new Reply(new byte[1000], CutShort: true) : null
        );
        var folder = Directory.CreateTempSubdirectory("glowtown-");

        var silent = Finish(new HttpRequest(server.Url) { TimeoutSeconds = 1 });
        var cut = Finish(new HttpRequest($"{server.Url}/cut") { SaveToFile = Path.Combine(folder.FullName, "video") });

        Assert.False(silent.Succeeded || cut.Succeeded);
        Assert.Empty(folder.GetFiles());
        // Deleting without recursion throws if anything is left inside, so the folder must be
        // empty by now.
        folder.Delete();
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebMailAndStoreLinksAreOpened(string address, bool opened) =>
        Assert.Equal((opened, opened), (App.OpenLink(address), OpenedLinks.Count == 1));

    private HttpResponse Finish(HttpRequest request)
    {
        // The response is read only after IsDone, since the exchange ends on background work and
        // not within Send.
        var call = Http.Send(request);
        AwaitBackgroundWork(() => call.IsDone);
        return call.Response;
    }
}
