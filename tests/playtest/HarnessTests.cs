/*
 * Tests the harness that other tests play through: what survives from one launch to the next on
 * the same profile, and which problems make a run fail once its callback is over.
 */
using Glowtown.Playtest;
using Velmora.Localization;
using Velmora.Sound;

namespace Glowtown.Tests;

public sealed class HarnessTests
{
    /// <summary>
    /// Starts from 0 at every launch, so the second launch sees 1 again, while the stored count
    /// reaches 2.
    /// </summary>
    private static int launches;

    [Fact]
    public void ARestartKeepsTheProfileAndTheCalendarButNoStatics()
    {
        using var profile = new Profile();
        var firstLaunch = profile.UtcNow;
        var (seenLaunches, stored) = (0, 0);

        for (var launch = 0; launch < 2; launch++)
        {
            profile.PlayWithoutScene(game =>
            {
                seenLaunches = ++launches;
                Prefs.SetInt("count", stored = Prefs.GetInt("count") + 1);
                game.Advance(30);
            });
        }

        Assert.Equal((1, 2), (seenLaunches, stored));
        // Two launches of 30 seconds each move the profile's calendar by 60.
        Assert.Equal(60, (profile.UtcNow - firstLaunch).TotalSeconds, precision: 2);
    }

    [Fact]
    public void ALoggedErrorAMissingTextAndAMissingSoundFailTheRunUnlessExpected()
    {
        using var profile = new Profile();

        var failure = Assert.ThrowsAny<Exception>(() =>
            profile.PlayWithoutScene(game =>
            {
                // An error gathered by CollectErrors counts as expected, so "expected" must be
                // absent from the failure message below.
                Assert.Single(game.CollectErrors(() => "expected".localized()));
                var phrase = SceneObject.Spawn("phrase").Add<Label>();
                phrase.Owner.Add(new LocalizeText { Id = "5 {min}" });
                Assert.Equal("5 min", phrase.Text);

                Log.Error("boom");
                "unwritten".localized();
                SoundManager.Instance.Play("unheard");
            })
        );

        // The problems are listed one to a line, in the order in which they were raised.
        Assert.Equal(
            ["The game logged errors:", "boom", "There is no text 'unwritten'", "Sound unheard doesn't exist"],
            failure.Message.Split('\n')
        );
    }
}
