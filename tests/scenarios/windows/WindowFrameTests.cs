/*
 * Checks the frame around a window, by opening the settings window and reading its opacity and
 * blurred backdrop at chosen moments, then closing it once with Close and once with the escape
 * key.
 */
using Default.StaticBlur;
using Game.Popups;
using Glowtown.Playtest;

namespace Glowtown.Tests;

[Trait("Batch", "windows")]
public sealed class WindowFrameTests : DialogTest
{
    [Fact]
    public void AWindowFadesOverFourTenthsOfASecondBeforeAPictureBlurredAtHalfTheScreensSize() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.Tap(HudButton("settings"));
            var frame = Pause.Instance.Owner.Require<BasePopup>();
            var group = frame.mainWindow.Require<AlphaGroup>();
            game.Advance(0.2);
            Assert.InRange(group.Alpha, 0.3f, 0.99f);
            game.Advance(0.2);
            Assert.Equal(1f, group.Alpha);

            // The picture is copied out of the last of two pairs of passes, each at half the screen's width and height.
            var picture = (RenderTexture)Pause.Instance.Owner.GetInChildren<AutoStaticBlur>()!.rawImage!.Texture!;
            var lastPass = Assert.IsType<FilterRecipe>(Assert.IsType<FilterRecipe>(picture.Recipe).Source);
            Assert.Equal(
                (TextureFilter.BlurHorizontally, 3.25f, Viewport.Width / 2, Viewport.Height / 2),
                (lastPass.Filter, lastPass.Radius, lastPass.Width, lastPass.Height)
            );

            Close(game);
            Assert.False(frame.Owner.ActiveSelf);
            // Escape follows the tap with no time in between, so the window is told to close just
            // as it starts to open. It must still be there after 0.3 seconds and gone after 0.45,
            // which brackets the fade of 0.4.
            game.Tap(HudButton("settings"));
            game.PressEscape();
            game.Advance(0.3);
            Assert.True(frame.Owner.ActiveSelf);
            game.Advance(0.15);
            Assert.False(frame.Owner.ActiveSelf);
        });
}
