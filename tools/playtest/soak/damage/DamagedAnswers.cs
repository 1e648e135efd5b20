/*
 * Runs a cloned profile against a transport that returns damaged replies, to see that the game
 * neither crashes nor stops being playable. Try points the four host settings at one made-up host
 * and boots; Repeat then goes round the Questions, and Send picks the reply by the path of the
 * request. At the end play must still go on and the wallet must hold a finite amount, not below
 * zero.
 */
using System.Threading;
using VL;

namespace Glowtown.Playtest;

/// <summary>Stands in for every server that the game can be pointed at, and answers with damaged replies.</summary>
internal sealed class DamagedAnswers(Vandal vandal) : IHttpTransport
{
    private const string Host = "https://server.example";

    /// <summary>
    /// The addresses lead back to Host, so follow-up requests such as one for card.png are answered
    /// by Send as well. The config is JSON inside a text, which DamageJson can damage by itself.
    /// </summary>
    private const string Campaign = """
        {"id":7,"video_id":3,"ad_title":"Play","ad_button":"Get","video_url":"https://server.example/clip.mp4",
        "endcard_url":"https://server.example/card.png","url":"https://server.example/app",
        "impression_url":"https://server.example/seen","config":"{\"daily_cap\":5,\"session_cap\":2.0}"}
        """;

    private static readonly Action[] Questions =
    [
        () => VLUser.GetCountry(null),
        VLCurrencyConverter.Init,
        VLCrossPromoLoader.Load,
        AskTheTime,
    ];

    public static void Try(DamageTrial trial, Profile original)
    {
        using var profile = original.Clone();
        profile.Network = new DamagedAnswers(trial.Vandal);
        foreach (var setting in (string[])["apiHost", "geolocationHost", "crossPromoHost", "currencyHost"])
            profile.Settings[setting] = Host;
        profile.Play(game =>
        {
            trial.Reports(game, game.BootToWorld);
            // The remainder takes the questions in turn: with four of them, case 5 asks the
            // second.
            trial.Repeat(
                "server answers",
                number => trial.Reports(game, () => Ask(game, Questions[number % Questions.Length]))
            );
            trial.Reports(game, new Wayfinder(game).ProveThatPlayGoesOn);
            trial.Findings.Require(double.IsFinite(game.Coins) && game.Coins >= 0, $"The wallet holds {game.Coins}.");
        });
    }

    public Task<HttpResponse> Send(Uri address, HttpRequest request, CancellationToken cancellation)
    {
        var body = address.AbsolutePath switch
        {
            "/timestamp.php" => vandal.AnyOf([
                vandal.Damage("1799064000.5"),
                vandal.FalsifyText("1.5"),
                vandal.FalsifyText("1"),
            ]),
            "/json" => vandal.DamageJson("""{"status":"success","countryCode":"DE","lat":52.5}"""),
            "/cp" => vandal.DamageJson(Campaign),
            "/card.png" => vandal.Damage("\u0089PNG\r\n\u001a\n"),
            _ => vandal.DamageJson("""{"base":"EUR","rates":{"USD":1.1,"GBP":0.85,"JPY":160}}"""),
        };
        return Task.FromResult(HttpResponse.Ok(body));
    }

    private static void Ask(GameDriver game, Action question)
    {
        question();
        // Runs inside the same read as the question, so errors logged while the reply is handled
        // count for this case.
        game.Frame(5);
    }

    /// <summary>The clock asks whenever the window comes back, which is also when the time away is paid.</summary>
    private static void AskTheTime()
    {
        Runtime.Current.NotifyFocus(false);
        Runtime.Current.NotifyFocus(true);
    }
}
