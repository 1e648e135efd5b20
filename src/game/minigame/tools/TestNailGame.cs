/*
 * Counts a started round in the player's statistics when the scene starts, and adds the time
 * played when StageController reports the round complete. The score is ignored.
 */
using Data.PlayerInfo;
using static Data.PlayerInfo.StatisticsInfo;

namespace NailMiniGame;

/// <summary>Keeps the statistics in a scene that holds nothing but the nail game.</summary>
public sealed class TestNailGame : Component
{
    private static StatisticsInfo Statistics => User.Current.UserInfo.Statistics;

    protected override void OnStart() => StartGame();

    private static void StartGame()
    {
        var startTime = Time.Now;
        Statistics.Add(ParamType.MiniGameNailsStarted, 1);
        StageController.Instance.OnCompleteGame.AddListener(_ =>
        {
            // The cast drops the fraction, so 59.9 seconds count as 59.
            var seconds = (int)(Time.Now - startTime);
            Statistics.Add(ParamType.MiniGameNailsSeconds, seconds);
            Statistics.Add(ParamType.MiniGameNailsSecondsPerDay, seconds);
            StartGame();
        });
    }
}
