/*
 * Builds the promotion card and fills the fields of a VLCrossPromo with the parts it works on. The
 * picture and the play button both report to OnAdClick, while the close button calls Hide.
 */
using VL;

namespace Glowtown.Content;

/// <summary>The default view of a cross-promotion campaign: a card over the game, with no shade behind it.</summary>
internal static class CrossPromoView
{
    /// <summary>
    /// Has the 16:9 shape of the 864 by 486 picture below, so the video is not stretched.
    /// </summary>
    public static Texture CreateScreen() => new(480, 270);

    public static SceneObject Build()
    {
        var screen = Elements.Screen("VLCrossPromoInterstitial", Layers.Dialogs);
        var view = screen.Add(new VLCrossPromo { autoCloseAfterPlay = true });

        var card = view.container = screen.Rounded("Container", Palette.Lilac, At.Center(920, 820), 44).Solid().Owner;
        card.Add<VLCrossPromoAnimator>();
        view.label = card.Value("Title", Ink.Title.Sized(50), At.TopBand(128, sides: 130));
        // Shows the title literally, so markup in a campaign's text cannot restyle it.
        view.label.RichText = false;
        card.CloseButton().Calls(view.Hide);

        var picture = card.BareButton("Picture", At.Top(864, 486, top: 132)).Calls(view.OnAdClick).Content;
        picture
            .Box("Video", At.Fill())
            .Add(new RawImage { Texture = Resources.Require<Texture>(VLCrossPromoManager.TexturePath) });
        // Created after the video in the same space, so it covers the video when shown.
        view.endCard = picture.Box("EndCard", At.Fill()).Add<Image>();

        var play = card.Button("Play", Palette.BuyGreen, At.Bottom(480, 128, bottom: 36)).Calls(view.OnAdClick);
        play.Root.Add<VLCrossPromoShaker>();
        view.playBtn = play.Content.Value("Label", Ink.Action.Sized(48), At.Fill());
        view.playBtn.RichText = false;
        return screen;
    }
}
