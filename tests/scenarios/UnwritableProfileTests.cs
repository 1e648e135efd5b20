/*
 * Checks through two launches of one profile that a refused save is reported once, as an error and
 * as a note on the screen, and that the progress survives it. The level bought while writes are
 * refused is kept in a local outside both launches and compared after the second boot.
 */
using Game.Buildings;
using Game.Popups;
using Glowtown.Playtest;

namespace Glowtown.Tests;

public sealed class UnwritableProfileTests : GameTest
{
    [Fact]
    public void AFolderThatRefusesTheSaveIsToldOnceAndTheSaveLandsWhenItTakesWritesAgain()
    {
        // A folder where the save's temporary copy goes refuses the write, whoever runs the test.
        var blocker = Directory.CreateDirectory(Profile.PreferencesPath + ".tmp");
        var level = 0;
        Profile.Play(game =>
        {
            var errors = game.CollectErrors(() =>
            {
                game.BootToWorld();
                game.OpenSalon();
                game.Upgrade(BuildingNames.FirstDepartment, levels: 3);
                level = game.LevelOf(BuildingNames.FirstDepartment);
                Assert.False(Prefs.Flush());
                // Run inside the collector, so that an error raised only on the next frame is
                // counted too.
                game.Frame();
            });
            Assert.Contains("cannot be written", Assert.Single(errors));

            var note = NotePopup.Instance;
            Assert.True(note.IsActive);
            Assert.Contains("cannot be saved", note.message.Text);
            Assert.Contains(Profile.Folder, note.message.Text);
            game.Advance(0.5);
            game.TapAt(note.field.Owner.Position.XY());
            game.Advance(0.5);
            Assert.False(note.Owner.ActiveSelf);

            // The second refusal still returns false, but must not bring the note back.
            Assert.False(Prefs.Flush());
            game.Advance(1);
            Assert.False(note.IsActive);
            Assert.False(File.Exists(Profile.PreferencesPath));

            // Has to come before the flush that is expected to succeed. This Delete removes only
            // an empty folder, so it would throw if anything had been written inside.
            blocker.Delete();
            Assert.True(Prefs.Flush());
            Assert.True(File.Exists(Profile.PreferencesPath));
        });

        Profile.Play(game =>
        {
            game.BootToWorld();
            game.Advance(1);
            Assert.Equal(level, game.LevelOf(BuildingNames.FirstDepartment));
            Assert.False(NotePopup.Instance.IsActive);
        });
    }
}
