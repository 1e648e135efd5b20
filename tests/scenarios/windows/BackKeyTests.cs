/*
 * Plays one session through the game driver in which a room's window is shown over another's, then
 * checks press by press that Escape closes that window, asks about leaving, and takes the question
 * away again.
 */
using Game.Popups;
using Glowtown.Content;
using Glowtown.Playtest;

namespace Glowtown.Tests;

/// <summary>What Escape closes.</summary>
[Trait("Batch", "windows")]
public sealed class BackKeyTests : GameTest
{
    [Fact]
    public void AWindowShownAgainWhileOpenIsClosedByOnePressAndTheNextAsksToLeave() =>
        Profile.Play(game =>
        {
            game.BootToWorld();
            game.OpenSalon();
            game.Build(BuildingDefinitions.Nails);
            game.Advance(6);

            // Tapping another room over the open sheet shows the same window again, for that room.
            game.OpenWindowOf(BuildingDefinitions.Hair);
            // This call reaches a window that is already open, so a record of open windows that
            // grew by one here would make the first Escape below fall short.
            game.OpenWindowOf(BuildingDefinitions.Nails);
            Assert.Equal(BuildingDefinitions.Nails, DepartmentsUpgradesPopup.Instance.BuildingInfo!.Name);

            game.PressEscape();
            game.Advance(0.6);
            Assert.False(DepartmentsUpgradesPopup.IsOpen);
            game.PressEscape();
            game.Advance(0.6);
            Assert.True(YesNoPopup.IsOpen);
            game.PressEscape();
            game.Advance(0.6);
            Assert.False(YesNoPopup.IsOpen);
        });
}
