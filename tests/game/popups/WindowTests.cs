/*
 * Drives popups, a buy button, particle effects and the screen curtain with simulated input and
 * time, then checks what is open, what is active and which callbacks ran. Every test is a session
 * without a scene, so it builds the elements it needs or takes the shared Instance of a popup or
 * controller. Closing is animated: a popup stops counting as open at once, while its object is
 * switched off only when the fade is over. That is why time is advanced between an action and a
 * check of ActiveSelf.
 */
using Data.PlayerInfo;
using Game.Popups;
using Game.UI;
using Glowtown.Content;
using Glowtown.Playtest;
using static Data.PlayerInfo.WalletInfo;

namespace Glowtown.Tests;

public sealed class WindowTests : GameTest
{
    [Fact]
    public void AClosingWindowTakesNoSecondClick() =>
        Profile.PlayWithoutScene(game =>
        {
            var answers = new List<string>();
            YesNoPopup.Instance.Show("QuitGame", () => answers.Add("stale"), null);
            // Showing the popup again replaces the callbacks of the first call, so "stale" must
            // never be recorded.
            YesNoPopup.Instance.Show("QuitGame", () => answers.Add("yes"), null);
            game.Advance(0.5);

            var yes = YesNoPopup.Instance.yesButton.Owner.Position.XY();
            Input.Feed.MovePointer(yes);
            // No frame is run between the two taps, so the second one reaches a window that is
            // already closing and must not answer again.
            for (var tap = 0; tap < 2; tap++)
            {
                Input.Feed.Press();
                Input.Feed.Release();
            }
            game.Advance(0.5);
            Assert.Equal(["yes"], answers);
            Assert.False(YesNoPopup.Instance.Owner.ActiveSelf);
        });

    [Fact]
    public void TheBackKeyClosesTheNewestWindowThenAsksAboutQuitting() =>
        Profile.PlayWithoutScene(game =>
        {
            SceneObject.Spawn("Hud").Add<UIController>();
            var refusals = 0;
            YesNoWithTitlePopup.Instance.Show(Icons.Instance.Time, "Title", "Message", null, () => refusals++);
            var (upper, gone) = (OpenFrame(), OpenFrame());
            // Destroyed without being hidden. The first press of the back key must pass over this
            // dead window and close the one below it, leaving the titled popup open.
            gone.Owner.DestroyNow();

            game.PressEscape();
            Assert.Equal((false, true), (upper.isShowing, YesNoWithTitlePopup.IsOpen));
            game.PressEscape();
            // Closing a question with the back key counts as a refusal, so its callback runs once.
            Assert.Equal((false, 1), (YesNoWithTitlePopup.IsOpen, refusals));
            game.PressEscape();
            Assert.True(YesNoPopup.IsOpen);
            // A second press on the quit question takes it back rather than confirming it.
            game.PressEscape();
            Assert.False(YesNoPopup.IsOpen || game.Runtime.QuitRequested);

            // A scene load kills the fade of a window that outlives it.
            Tween.KillAll();
            // With the fade gone nothing would switch the object off at its end, so a single frame
            // has to be enough to do it.
            game.Frame();
            Assert.False(YesNoPopup.Instance.Owner.ActiveSelf);

            game.PressEscape();
            game.Advance(0.5);
            game.Tap(YesNoPopup.Instance.yesButton);
            Assert.True(game.Runtime.QuitRequested);

            static BasePopup OpenFrame()
            {
                var frame = Windows.Frame(new BasePopup(), Backdrop.Dim);
                frame.Owner.EnterScene();
                frame.Show();
                return frame;
            }
        });

    [Fact]
    public void ANoteStaysOnTheScreenUntilALaterTouch() =>
        Profile.PlayWithoutScene(game =>
        {
            var note = NotePopup.Instance;
            // The place is close to a corner of the screen and the text is 30 * 4 + 29 = 149
            // characters long, so the note has to move inwards to stay in view and grow to hold
            // its text.
            note.Show(
                new Vector3(1070, 1900, 0),
                Vector3.Zero,
                NotePopup.Allow.LeftBottom,
                string.Join(' ', Enumerable.Repeat("word", 30))
            );
            // A touch right after Show leaves the note open; the same touch 0.3 seconds later
            // closes it.
            game.TapAt(new Vector2(100, 100));
            game.Advance(0.3);
            Assert.True(note.IsActive);
            Assert.True(Viewport.Bounds.Contains(note.field.WorldBounds.Max));
            Assert.True(note.message.Arranged.Size.Y <= note.message.Rect.Height + 1);

            game.TapAt(new Vector2(100, 100));
            game.Advance(0.3);
            Assert.False(note.Owner.ActiveSelf);
        });

    [Fact]
    public void ABuyButtonFollowsTheWallet() =>
        Profile.PlayWithoutScene(game =>
        {
            game.LoadPlayer();
            var wallet = User.Current.UserInfo.Wallet;
            var buy = Elements.Screen("Screen", Layers.Windows).EnterScene().BuyButton(At.Size(300, 120));
            var bought = 0;
            buy.Show(new Price(MoneyType.Hard, 5), () => bought++);
            game.Frame();
            Assert.False(buy.button.Interactable);

            wallet.Add(MoneyType.Hard, 5);
            game.Frame();
            game.Tap(buy);
            // The callback only counts and spends nothing, so the wallet goes from 5 to 4, one
            // short of the price. Click follows without a frame in between, which means that the
            // click has to check the wallet itself and cannot rely on the button's last refreshed
            // state.
            wallet.Add(MoneyType.Hard, -1);
            buy.Click();
            Assert.Equal((1, "Not enough money"), (bought, NotePopup.Instance.message.Text));

            // A price of 0 is affordable, so only isMaxLevel can be what disables the button here.
            buy.Show(new Price(MoneyType.Hard, 0), () => bought++, isMaxLevel: true);
            game.Frame();
            Assert.Equal((false, "MAX"), (buy.button.Interactable, buy.priceField.Text.Text));
        });

    [Fact]
    public void ParticlesAreClonedOnlyWhenAllAreBusyAndGoHomeAfterwards() =>
        Profile.PlayWithoutScene(game =>
        {
            var effects = UIEffectsController.Instance;
            var bar = Elements.Screen("Window", Layers.Windows).EnterScene();
            for (var burst = 0; burst < 2; burst++)
            {
                effects.Show("upgrade_buy_bar", new Vector3(100, 100, 0), 3, bar);
                Assert.Equal(3, bar.GetAllInChildren<ParticleObject>().Count);
                game.Advance(1);
                Assert.Empty(bar.Children);
            }
            // Both bursts needed three particles. The second reused those that had gone home, so
            // the total is 3 and not 6.
            Assert.Equal(
                3,
                effects.GetAllInChildren<ParticleObject>(includeInactive: true).Count(p => p.Key == "upgrade_buy_bar")
            );
        });

    [Fact]
    public void ACurtainThatIsAlreadyShutDoesNotOpenOnHiding() =>
        Profile.PlayWithoutScene(game =>
        {
            var root = Elements.Screen("Curtain", Layers.Effects).EnterScene();
            var material = new Material { Shader = Shaders.CutOut };
            var curtain = root.Add(
                new ShowFromMask { cutImage = root.Add(new Image { Material = material }), showSize = 3 }
            );
            var ended = 0;
            // The curtain was never shown. Hiding it must still call back once and switch the
            // object off within two frames, with the mask staying at 0 rather than jumping to
            // showSize first.
            curtain.Hide(() => ended++);
            game.Frame(2);
            Assert.Equal((1, 0f, false), (ended, material.GetFloat("_MaskSize"), root.ActiveSelf));

            curtain.Show(() => ended++);
            game.Advance(1.1);
            Assert.Equal((2, 3f), (ended, material.GetFloat("_MaskSize")));
        });
}
