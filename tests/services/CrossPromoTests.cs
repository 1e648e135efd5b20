/*
 * Tests cross promotion from loading a campaign to its video, end card, click and repeat. The
 * nested Service plays the server: it answers the campaign request, serves the video and the end
 * card, and records each request for later checks. Most tests call ShowCampaign, which loads and
 * shows the one campaign, and then drive the returned view with game time and taps. Outcomes are
 * often read by counting log lines, so the wording of those messages is part of what the tests
 * rely on.
 */
using System.Diagnostics;
using Default;
using Glowtown.Playtest;
using SkiaSharp;
using VL;
using static Glowtown.Tests.LoopbackServer;

namespace Glowtown.Tests;

public sealed class CrossPromoTests : GameTest
{
    /// <summary>
    /// The name is a hash of the whole address, query included, plus an extension taken from the
    /// path only if it is plain: "clip.webm?v=1.2" gives .webm. A path that climbs to "escape", an
    /// encoded slash in the extension and a text that is no address fall back to .mp4.
    /// </summary>
    [Theory]
    [InlineData("https://host/a/clip.webm?v=1.2", ".webm")]
    [InlineData("https://host/clip.x/../../../escape", ".mp4")]
    [InlineData("https://host/clip.a%2Fb", ".mp4")]
    [InlineData("no address", ".mp4")]
    public void TheServerCannotChooseWhereAVideoIsKept(string url, string extension) =>
        Assert.Equal($"cp{VLCrypto.GetSHA256(url)}{extension}", VLCrossPromoLoader.CacheFileName(url));

    [Fact]
    public void OfflineItKeepsTryingQuietly() =>
        Profile.PlayWithoutScene(game =>
        {
            game.StartServices();
            // Three failures in 65 seconds fit one try at the start and one about every 30 seconds
            // after it.
            game.Advance(65);

            Assert.Equal(3, game.CountLines("Unable to load cross promo ad: No Ads available"));
            Assert.Equal(6, game.CountLines("VLSdk: Skip "));
            // Without a loaded ad Show returns null, so callers must expect that.
            Assert.Null(VLSdk.CrossPromo.Show("place", null, restart: true));
        });

    [Fact]
    public void LoadingRecoversFromBadRepliesAndReportsCaps() =>
        Profile.PlayWithoutScene(game =>
        {
            // A reply with an id and nothing else counts as no ad, not as an error.
            using var service = new Service(game) { Answer = """{"id":7}""" };
            VLSdk.CrossPromo.Init();
            game.AwaitBackgroundWork(() => game.CountLines("No Ads available") == 1);

            service.Answer = "garbage";
            // An unreadable reply must give exactly one error, and that error must quote the
            // reply.
            var errors = game.CollectErrors(() => Retry(() => game.CountLines("No Ads available") == 2));
            Assert.Contains("garbage", Assert.Single(errors));

            (service.Answer, service.CutVideo) = (null, true);
            Retry(() => game.CountLines("Unable to download video") == 1);
            // The broken download must leave nothing behind, or a later load could take a partial
            // file for the whole video.
            Assert.Empty(Directory.GetFiles(Device.Facts.CacheFolder));

            service.CutVideo = false;
            Retry(VLSdk.CrossPromo.IsAdReady);
            // An ad is ready and the wait is not over, so this call must start nothing: the four
            // loads counted next are the one from Init and the three from Retry.
            VLSdk.CrossPromo.LoadAd();
            Assert.Equal(4, game.CountLines("Begin load cross promo ad"));
            Retry(() => game.CountLines("CrossPromo Ad loaded 7/3") == 2);
            Retry(() => game.CountLines("CrossPromo Ad loaded 7/3") == 3);

            // The campaign has a session cap of 2. The requests for its first and second load
            // report nothing; the third, made after two loads, names campaign 7 as capped.
            Assert.Equal(["", "", "7"], service.To("/cp").TakeLast(3).Select(post => post.Field("capped")));
            // One request was cut short and one succeeded; the later loads use the cached file.
            Assert.Equal(2, service.To("/clip.mp4").Count());

            void Retry(Func<bool> done)
            {
                // Passes the wait of about 30 seconds between loads, without which LoadAd would be
                // ignored.
                game.Advance(30.2);
                VLSdk.CrossPromo.LoadAd();
                game.AwaitBackgroundWork(done);
            }
        });

    /// <summary>
    /// The first row names a decoder that does not exist. The second names a real one but serves
    /// 4096 zero bytes, which are no video, and a file address, which must not be opened.
    /// </summary>
    [Theory]
    [InlineData("no-such-decoder", "https://store.example/app?id=1", 1)]
    [InlineData("ffmpeg", "file:///bin/sh", 0)]
    public void AVideoThatCannotBePlayedGoesToItsEndCardAndOnlyPagesAreOpened(
        string decoder,
        string page,
        int opened
    ) =>
        Profile.PlayWithoutScene(game =>
        {
            VLProviders.VideoDecoder = decoder;
            using var service = new Service(game) { Page = page };
            var view = service.ShowCampaign();

            Assert.Equal(("Pet Parlour", Color.Hex(0xFF0000)), (view.label.Text, view.label.Color));
            // Longer than the half-second pop-in, so the container must have reached full size.
            game.Advance(0.6);
            Assert.True(view.endCard.Owner.ActiveInHierarchy);
            Assert.Equal(Vector3.One, view.container.LocalScale);

            game.Tap(view.container.Find("Play")!);
            Assert.False(view.container.ActiveSelf);
            // Either outcome ends the wait: a link was opened in the first row, or a refusal was
            // logged in the second.
            game.AwaitBackgroundWork(() => game.OpenedLinks.Count + game.CountLines("is not opened") > 0);
            Assert.Equal(
                Enumerable.Repeat($"{page}&creative=hud", opened),
                game.OpenedLinks.Select(link => link.AbsoluteUri)
            );
            // The click is reported in both rows, even where the page itself is not opened.
            Assert.Single(service.To("/click?c=7&creative=hud"));
            game.AwaitBackgroundWork(() => service.To("/seen?c=7&creative=hud").Any());
        });

    [FfmpegFact]
    public void AVideoPlaysUprightAndItsEndCardFollows() =>
        Profile.PlayWithoutScene(game =>
        {
            var file = Path.Combine(Device.Facts.ProfileFolder, "clip.mp4");
            // Two seconds of 160 by 90 pixels, with the upper 45 rows red and the rest blue, so an
            // upside-down picture can be told from an upright one.
            const string redOverBlue = "color=blue:s=160x90:d=2,drawbox=0:0:160:45:red:fill";
            using (var encoder = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", redOverBlue, file]))
                encoder.WaitForExit();
            using var service = new Service(game) { Video = File.ReadAllBytes(file) };

            var view = service.ShowCampaign();

            var screen = Resources.Require<Texture>(VLCrossPromoManager.TexturePath);
            // Red is expected at the larger y: rows of the texture count from the bottom.
            Assert.True(screen.GetPixel(240, 260).R > 0.9f && screen.GetPixel(240, 10).B > 0.9f);
            // Less than the clip's two seconds, since part of it has played by the time
            // ShowCampaign returns.
            Assert.InRange(game.AdvanceUntil(() => view.endCard.Owner.ActiveSelf), 1.2, 1.6);
            // The end card stays for about five seconds and then the view closes by itself.
            Assert.InRange(game.AdvanceUntil(() => !view.container.ActiveSelf), 4.9, 5.1);
        });

    // At a steady 30 frames a second the half-second pop-in lands on its end, so only uneven frames show a short stop.
    [Fact]
    public void APopInEndsAtFullSizeAfterASlowFrameAndStartsAgainWhenShownAgain() =>
        Profile.PlayWithoutScene(game =>
        {
            var card = SceneObject.Spawn("Card");
            card.Add<VLCrossPromoAnimator>();
            void SlowFrame()
            {
                game.Clock.Advance(0.3);
                game.Runtime.RunFrame();
            }

            // After 0.3 of 0.5 seconds the scale is 0.3 / 0.5 = 0.6. The next slow frame would
            // give 1.2, and must stop at 1.
            SlowFrame();
            Assert.Equal(0.6f, card.LocalScale.X, precision: 4);
            SlowFrame();
            Assert.Equal(Vector3.One, card.LocalScale);

            card.SetActive(false);
            card.SetActive(true);
            // The scale must be back at zero before any frame runs, or the card would flash at
            // full size.
            Assert.Equal(Vector3.Zero, card.LocalScale);
            game.Frame();
            SlowFrame();
            SlowFrame();
            Assert.Equal(Vector3.One, card.LocalScale);
        });

    [Fact]
    public void TheShowerRepeatsUntilAdsAreBoughtOff() =>
        Profile.PlayWithoutScene(game =>
        {
            VLProviders.VideoDecoder = "no-such-decoder";
            using var service = new Service(game);
            var view = service.ShowCampaign();
            SceneObject
                .Spawn("Shower")
                .Add(
                    new CrossPromoShower
                    {
                        placeId = ["hud"],
                        crossPromo = [view],
                        delayBeforeRepeatShow = 10,
                    }
                );

            // ShowCampaign accounts for one of the three shows counted below and the shower for
            // two; the 20 seconds after ads are bought off must add none.
            game.Advance(16);
            AdManager.Instance.NoInterstitialAds = true;
            game.Advance(20);

            Assert.Equal(3, game.CountLines("Show cross promo campaign 7"));
            // Three shows without a decoder log the missing program only once.
            Assert.Equal(1, game.CountLines("ffmpeg was not found"));
        });

    private sealed class FfmpegFactAttribute : FactAttribute
    {
        public FfmpegFactAttribute()
        {
            // An unset PATH is read as empty, so the tests are skipped instead of failing on null.
            var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
            if (!folders.Any(folder => File.Exists(Path.Join(folder, "ffmpeg"))))
                Skip = "ffmpeg is not installed.";
        }
    }

    /// <summary>A cross-promotion service with one campaign.</summary>
    private sealed class Service : IDisposable
    {
        private readonly GameDriver game;
        private readonly LoopbackServer server;

        public Service(GameDriver game)
        {
            (this.game, server) = (game, new LoopbackServer(ReplyTo));
            ((Dictionary<string, string>)game.Runtime.Host.Settings)["crossPromoHost"] = server.Url;
            // The tests count messages of this level, so they have to be logged.
            VLLog.SetLogLevel(VLStructs.LogLevel.Info);
        }

        /// <summary>What to send in place of the campaign.</summary>
        public string? Answer { get; set; }
        /// <summary>
        /// Read at each request, so a test can switch between a broken and a whole download while
        /// the server runs.
        /// </summary>
        public bool CutVideo { get; set; }
        /// <summary>
        /// The default downloads normally but cannot be decoded, which leads to the end card.
        /// </summary>
        public byte[] Video { get; init; } = new byte[4096];
        public string Page { get; init; } = "";

        /// <summary>
        /// Compares the whole target, query included, so "/click?c=7" alone does not match a click
        /// that carries a creative.
        /// </summary>
        public IEnumerable<Request> To(string target) => server.Requests.Where(request => request.Target == target);

        public VLCrossPromo ShowCampaign()
        {
            VLCrossPromoAd? campaign = null;
            // Subscribed before Init, so that the announcement cannot be missed. The end card may
            // arrive after it, hence the wait for EndCard below.
            VLCrossPromoLoader.OnLoaded += ad => campaign = ad;
            VLSdk.CrossPromo.Init();
            game.AwaitBackgroundWork(() => campaign?.EndCard is not null);
            var view = VLSdk.CrossPromo.Show("hud", null, restart: true)!;
            game.AwaitBackgroundWork(() => Scenes.Find<VideoPlayer>()!.IsPlaying);
            game.AdvanceUntil(() => view.container.ActiveSelf, withinSeconds: 1);
            return view;
        }

        public void Dispose() => server.Dispose();

        private static byte[] EndCard()
        {
            using var bitmap = new SKBitmap(4, 4);
            return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        }

        /// <summary>
        /// Clicks and impressions fall to the last case and get a 500, but the server has recorded
        /// them by then, which is what the tests check.
        /// </summary>
        private Reply ReplyTo(Request request) =>
            request.Target switch
            {
                "/cp" => new Reply(Answer ?? Campaign()),
                "/clip.mp4" => new Reply(Video, CutShort: CutVideo),
                "/card.png" => new Reply(EndCard()),
                _ => new Reply("", 500),
            };

        /// <summary>
        /// Built per request, when the constructor has already set the server whose address it
        /// needs. The config is JSON inside a string, with its cap as text.
        /// </summary>
        private string Campaign() =>
            VLJson.Write(
                new
                {
                    id = 7,
                    video_id = 3,
                    ad_title = "Pet Parlour",
                    ad_button = (string?)null,
                    video_url = $"{server.Url}/clip.mp4",
                    endcard_url = $"{server.Url}/card.png",
                    url = Page,
                    click_url = $"{server.Url}/click?c=7",
                    impression_url = $"{server.Url}/seen?c=7",
                    config = """{"color_label":"red","session_cap":"2"}""",
                }
            );
    }
}
