/*
 * Tests the kit's basic services one at a time: identifiers, version, job executor, loader,
 * country and currency rates. Those that use the network get a LoopbackServer through a host
 * setting or a direct address. Their answers arrive in the background, so the tests start a call
 * and then wait for its callback or its effect.
 */
using System.Text;
using VL;
using static Glowtown.Tests.LoopbackServer;

namespace Glowtown.Tests;

public sealed class KitBasicsTests : EngineTest
{
    [Fact]
    public void RepeatedIdentifiersAreKeptAndHashedInFileOrder()
    {
        HostSettings["identifiersSalt"] = "salt";
        // The hash covers the salt and then the values in file order, without either "hash"
        // member. The date must go in exactly as written, so a JSON reader that reformats dates
        // would break it.
        var hash = VLCrypto.GetSHA256("saltA2020-01-01T00:00:00ZB");

        VLIdentifiers.Parse(
            $$"""{"amplitude":"A","hash":"{{hash}}","since":"2020-01-01T00:00:00Z","amplitude":"B","hash":"x"}"""
        );

        Assert.Equal("A", VLIdentifiers.Get(VLStructs.Identifiers.Amplitude));
        // A repeated name gets a numbered suffix, so the first value keeps the plain name.
        Assert.Equal("B", VLIdentifiers.Get("amplitude_1"));
        Assert.False(VLIdentifiers.Has(VLStructs.Identifiers.Tamsivo_url));
    }

    [Theory]
    [InlineData("[]", "not a JSON object")]
    [InlineData("""{"amplitude":"A"}""", "There is no hash")]
    [InlineData("""{"amplitude":"A","hash":"00"}""", "Invalid data/hash")]
    public void ABadIdentifierFileIsASetUpError(string json, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(() => VLIdentifiers.Parse(json)).Message);

    /// <summary>
    /// The bar stands for a line break. "versions" must not be taken for "version", and of
    /// "2.0.0-rc.3" only digits and dots remain, giving 2.0.0.3.
    /// </summary>
    [Theory]
    [InlineData("{|  \"name\": \"com.vl.sdk\",|  \"version\": \"1.4.2\",|}", "1.4.2")]
    [InlineData("  \"versions\"|\"version\": \"2.0.0-rc.3\"", "2.0.0.3")]
    [InlineData("{|}", "Unknown")]
    [InlineData("", "Unknown")]
    public void TheKitsVersionIsTheFirstVersionLineOfItsManifest(string manifest, string version) =>
        Assert.Equal(version, VLConstants.VersionIn(manifest.Split('|', StringSplitOptions.RemoveEmptyEntries)));

    [Fact]
    public async Task JobsFromAnyThreadRunInOrderInRealTimeAndFailAlone()
    {
        var (executor, ran) = (VLExecutor.Instance, new List<string>());
        // Stops game time, so the delayed job can run only if delays follow real time.
        Time.Scale = 0;
        var cancelled = await Task.Run(() =>
        {
            executor.Execute(() => ran.Add("late"), 1);
            executor.Execute(() => ran.Add("first"), 0);
            executor.Execute(() => throw new InvalidOperationException("boom"), 0);
            executor.Execute(null, 0);
            executor.Execute(() => executor.Execute(() => ran.Add("nested"), 0), 0);
            executor.Execute(() => ran.Add("second"), 0);
            return executor.Execute(() => ran.Add("cancelled"), 0);
        });

        // Numbers count from 0 and the null job takes one too: "late" is 0, "first" is 1 and
        // "cancelled" is 6.
        Assert.Equal(6, cancelled);
        Assert.True(executor.CancelExecution(cancelled));
        Advance(0.9);
        // Job 1 has already run, so there is nothing left to cancel.
        Assert.False(executor.CancelExecution(1));
        // "nested" was queued by a running job and therefore comes after "second", which was
        // already waiting.
        Assert.Equal(["first", "second", "nested"], ran);
        Advance(0.2);
        Assert.Equal("late", ran[^1]);
        // The throwing job gives one error and stops no other job; the null job gives none.
        Assert.Contains("boom", Assert.Single(Logged.TakeErrors()));
    }

    [Theory]
    [InlineData("/ok", "US", true)]
    [InlineData("/error", "US", false)]
    [InlineData("/silent", "US", false)]
    [InlineData("/ok", "US\r\nX-Forged: 1", false)]
    public void TheLoaderAnswersLaterAndNeverThrows(string path, string header, bool succeeds)
    {
        // A null reply leaves the request unanswered, so "/silent" ends by its 1.9 second timeout.
        // The other replies echo the body, which shows what was really sent.
        using var server = new LoopbackServer(request =>
            request.Target == "/silent" ? null : new Reply(request.Body, request.Target == "/ok" ? 200 : 500)
        );
        WWWLoaderResult? result = null;

        VLLoader.Load(
            server.Url + path,
            path == "/silent" ? 1.9f : 20,
            reply => result = reply,
            [new("form", "replaced")],
            uploadHandler: new(Encoding.UTF8.GetBytes("raw"), "text/plain"),
            headers: new Dictionary<string, string> { ["X-APP-COUNTRY"] = header }
        );

        // The callback must not run inside Load, even when a header with a line break makes the
        // request fail at once.
        Assert.Null(result);
        AwaitBackgroundWork(() => result is not null);
        // The echo is "raw", so the upload handler takes the place of the form fields.
        Assert.Equal((succeeds, succeeds), (result!.Succeeded, result.Result == "raw"));
    }

    /// <summary>
    /// Valid JSON without a country is accepted as an empty country; only a reply that cannot be
    /// read leads to the locale.
    /// </summary>
    [Theory]
    [InlineData("""{"countryCode":"DE","query":"1.2.3.4"}""", "DE", false)]
    [InlineData("{}", "", false)]
    [InlineData("<html>", "", true)]
    public void TheCountryComesFromGeolocationOrElseTheLocale(string reply, string country, bool asksLocale)
    {
        using var server = new LoopbackServer(_ => new Reply(reply));
        HostSettings["geolocationHost"] = server.Url;
        VLLog.SetLogLevel(VLStructs.LogLevel.Info);
        var found = false;

        VLUser.GetCountry(() => found = true);

        AwaitBackgroundWork(() => found);
        Assert.Equal(("/json", country), (server.Requests.Single().Target, VLUser.Country));
        Assert.Equal(asksLocale, Logged.Lines.Contains("VLSdk: Getting country from locale..."));
    }

    [Fact]
    public void PricesConvertOnceTheRatesAreLoadedAndTheKeyIsNeverLogged()
    {
        using var server = new LoopbackServer(_ => new Reply(
            """{"rates":{"USD":1.1,"GBP":0.85,"XXX":"none","JPY":160}}"""
        ));
        (HostSettings["currencyHost"], HostSettings["currencyAccessKey"]) = (server.Url, "s3cret");
        VLLog.SetLogLevel(VLStructs.LogLevel.Debug);
        Clock.UtcNow = new DateTime(2030, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // Before the rates arrive a conversion gives 0, which the wait below uses as its sign.
        Assert.Equal(0, VLCurrencyConverter.ConvertToUSD("gbp", 8.5));

        VLCurrencyConverter.Init();

        AwaitBackgroundWork(() => VLCurrencyConverter.ConvertToUSD("gbp", 8.5) > 0);
        // Rates are per euro: 8.5 / 0.85 = 10 euros, times 1.1 is 11 dollars.
        Assert.Equal(11, VLCurrencyConverter.ConvertToUSD("gbp", 8.5), precision: 9);
        // JPY comes after the unreadable rate and converts to 0, while GBP before it still works.
        Assert.Equal(0, VLCurrencyConverter.ConvertToUSD("JPY", 160));
        // Asks for the day before the clock's date: 1 March 2030 gives 28 February.
        Assert.Equal("/currency/2030-02-28/?access_key=s3cret&base=EUR", server.Requests.Single().Target);
        Assert.DoesNotContain(Logged.Lines, line => line.Contains("s3cret"));
    }
}
