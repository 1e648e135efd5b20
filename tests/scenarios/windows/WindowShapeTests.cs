/*
 * Shows the game in windows of other proportions than the screen and checks the strips that this
 * leaves beside it. ShowIn changes the window, Viewport.Window gives its area in the screen's
 * coordinates, and Beside picks a point in a strip. Beside reads the window as it is at the call,
 * so ShowIn has to come first. The tests cover the world's answers to the pointer, a popup's
 * backdrop and the title's street.
 */
using Game;
using Game.Popups;
using Glowtown.Playtest;
using VL;

namespace Glowtown.Tests;

/// <summary>A window wider or taller than the screen: the world fills it, and answers the pointer beside the screen.</summary>
[Trait("Batch", "windows")]
public sealed class WindowShapeTests : DialogTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    public void BesideTheScreenTheWorldPansZoomsAndOpensWhatIsTapped(float width, float height) =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.ShowIn(new Vector2(width, height));
            var beside = Beside();
            Assert.False(Viewport.Bounds.Contains(beside));
            Assert.True(game.ReachesWorld(beside));

            var (camera, pivot) = (Camera.Main!, GameCamera.Instance.rotatePoint);
            var (before, zoom) = (pivot.Position, camera.Zoom);
            game.Drag(beside, beside + new Vector2(120, 120));
            Assert.True(Vector3.Distance(before, pivot.Position) > 1, $"The drag left the camera at {pivot.Position}.");
            game.Scroll(beside, 1);
            Assert.True(camera.Zoom < zoom, $"The wheel left the zoom at {camera.Zoom}.");

            // Puts the middle of the first room's collider under the point beside the screen.
            var room = game.ObjectOf("department_1").Owner;
            var middle = room.ToWorldPoint(room.Require<BoxCollider>().Center);
            // Moves the camera by the gap between the room's middle and the spot at the same
            // height that the ray from the point hits. With the middle at x 8 and the hit at x 5,
            // it moves 3 along x, and the height stays as it was.
            game.LookAt(pivot.Position + middle - Ground(camera.ScreenRay(beside), middle.Y));
            Assert.InRange(Vector2.Distance(beside, game.ScreenPointOf(room)), 0, 2);
            game.TapInWorld(room);
            game.Advance(1.3);
            Assert.True(DepartmentsUpgradesPopup.Instance.isShowing);
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    public void AWindowsBackdropCoversTheWholeWindowAndATapBesideTheScreenClosesIt(float width, float height) =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            game.ShowIn(new Vector2(width, height));
            TapAndWait(game, HudButton("hud_boost"));
            var window = X2BoostPopup.Instance;
            Assert.True(window.isShowing);

            var blur = window.GetAllInChildren<RawImage>().Single(image => image.Owner.Name == "Blur");
            AssertCoversTheWindow(blur.Rect);
            // While the popup is open, the same point no longer reaches the world, so the tap goes
            // to the backdrop.
            Assert.False(game.ReachesWorld(Beside()));
            game.TapAt(Beside());
            game.Advance(Fade);
            Assert.False(window.isShowing);
        });

    [Fact]
    public void AWindowThatChangesShapeWhileAWindowIsHiddenStretchesItsBackdropBeforeItShows() =>
        Profile.Play(game =>
        {
            OpenSalon(game);
            TapAndWait(game, HudButton("hud_boost"));
            // The window is opened and closed once first, so that it already exists, hidden, when
            // the shape changes.
            Close(game);
            game.ShowIn(new Vector2(1280, 720));
            TapAndWait(game, HudButton("hud_boost"));
            var dim = X2BoostPopup.Instance.GetAllInChildren<Image>().Single(image => image.Owner.Name == "Dim");
            AssertCoversTheWindow(dim.Rect);
        });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 1080)]
    public void TheTitlesStreetGoesOnToBothSidesOfAWideWindowAndLeavesTheScreenAsItWas(float width, float height)
    {
        // While the consent is unknown, the privacy dialog holds the game at the title, where the
        // street is.
        Profile.Consent = VLStructs.UserConsent.Unknown;
        Profile.Play(game =>
        {
            game.Advance(2);
            Assert.NotNull(Scenes.Find<VLPrivacyDialog>());
            game.ShowIn(new Vector2(width, height));
            var streets = Scenes
                .FindAll<Image>()
                .Where(image => image.Sprite?.AssetName.StartsWith("title/street") == true)
                .ToList();

            var (window, reach) = (Viewport.Window, Viewport.Window.Min.X);
            // Sweeps from left to right, where reach is the right end covered so far. Pieces from
            // 0 to 10 and from 9 to 20 move it to 10, then 20, but a piece starting at 12 after 10
            // would show a gap. Math.Max keeps it from falling back when a piece ends inside an
            // earlier one.
            foreach (var bounds in streets.Select(image => image.Rect.WorldBounds).OrderBy(bounds => bounds.Min.X))
            {
                Assert.True(
                    bounds.Min.X <= reach + 0.01f,
                    $"The street stops at {reach}, and goes on at {bounds.Min.X}."
                );
                reach = Math.Max(reach, bounds.Max.X);
            }
            Assert.True(reach >= window.Max.X - 0.01f, $"The street stops at {reach}, short of {window.Max.X}.");

            var beside = streets.Where(image => image.Sprite!.AssetName != "title/street").Select(image => image.Rect);
            Assert.All(beside, rect => Assert.True(rect.WorldBounds.Intersect(Viewport.Bounds).Width <= 0.01f));
        });
    }

    /// <summary>A point of the window off the screen, in the world's widest band beside it.</summary>
    private static Vector2 Beside()
    {
        var window = Viewport.Window;
        // Takes the middle of the strip to the left of the screen, or above it. The screen starts
        // at 0, so a window.X of -600 gives -300.
        return window.Width > Viewport.Width
            ? new Vector2(window.X + (0 - window.X) / 2, Viewport.Height * 0.4f)
            : new Vector2(Viewport.Width * 0.6f, window.Y + (0 - window.Y) / 2);
    }

    private static void AssertCoversTheWindow(UiRect rect)
    {
        var (window, covered) = (Viewport.Window, rect.WorldBounds);
        // The sum is near 0 only if both opposite corners agree, so a backdrop that is too large
        // fails like one that is too small.
        Assert.InRange(Vector2.Distance(window.Min, covered.Min) + Vector2.Distance(window.Max, covered.Max), 0, 0.01f);
    }

    /// <summary>
    /// Follows the ray to the given height. From 10 up, with a downward direction of -0.5, height 0
    /// is 20 lengths away. The ray must not be level, or the divisor is 0.
    /// </summary>
    private static Vector3 Ground(Ray ray, float height) =>
        ray.Origin + ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y);
}
