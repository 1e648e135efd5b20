/*
 * Builds rooms one at a time while a quest that fits any cash desk is current, taps the quest
 * panel after each, and checks where the rooms and the first cashier land on screen.
 */
using Data.World;
using Game;
using Game.Buildings;
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>Where a tap on the quest panel leads.</summary>
[Trait("Batch", "world")]
public sealed class QuestGuideTests : GameTest
{
    /// <summary>"Upgrade any cash desk to level 3", which names no one building.</summary>
    private const int AnyCashDeskQuest = 11;

    [Fact]
    public void AQuestForAnyCashDeskShowsTheWholeSalonWithEveryRoomInSight() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Advance(6);
            game.Player.Quests.CurrentQuest = Quests.Instance[AnyCashDeskQuest];
            var panel = Find<QuestsController>();
            panel.Refresh();

            for (var rooms = 1; rooms <= 5; rooms++)
            {
                game.Build($"{BuildingNames.Department}_{rooms}");
                // Looks at the parking first, so the check depends on the tap moving the camera
                // and not on where the last round left it.
                game.LookAt(game.ObjectOf(BuildingNames.Parking).CameraFocusPosition);
                game.Advance(1.5);
                game.Tap(panel);
                game.Advance(1.5);

                var sights = Enumerable.Range(1, rooms).Select(room => $"{BuildingNames.Department}_{room}");
                foreach (var name in sights.Append(BuildingNames.FirstCashier))
                {
                    // Position as a fraction of the viewport: 0.5 is the middle, and the bounds of
                    // 0.1 and 0.9 keep a tenth free at either side.
                    var seen = game.ScreenPointOf(game.ObjectOf(name).Owner) / Viewport.Bounds.Size;
                    Assert.True(
                        seen.X is > 0.1f and < 0.9f && seen.Y is > 0.1f and < 0.85f,
                        $"With {rooms} rooms {name} is at {seen}"
                    );
                }
            }
        });
}
