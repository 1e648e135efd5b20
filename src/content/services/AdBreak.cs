/*
 * Lays out the ad break card and hands the parts that change while it is up, such as the countdown
 * and the close button, to an AdBreakCard on the same screen.
 */
using VL;

namespace Glowtown.Content;

/// <summary>The card that the local advertising provider shows.</summary>
internal static class AdBreak
{
    public static SceneObject Build()
    {
        var screen = Elements.Screen("AdBreak", Layers.AdCard);
        screen.Add<EscapeCatcher>();
        screen.Dim(0.8f);

        var panel = screen.Panel("Card", At.Center(940, 1240));
        panel.TitleBar(Palette.Lilac, "ad_break_title");
        panel.Showcase(Pictures.Get("icons/lotus"), At.Top(420, 420, top: 220));
        panel.Text("ad_break_heading", Ink.Heading, At.TopBand(64, top: 730, sides: 44));
        panel.Text("ad_break_text", Ink.Body, At.TopBand(104, top: 800, sides: 70));

        var clock = panel.Box("Clock", At.Bottom(170, 170, bottom: 140));
        clock.Figure("circle", Panels.WellColor, At.Fill());
        // Lies between the well and a white disc inset by 20, so the radial fill shows as a ring
        // 20 wide.
        var progress = clock.Figure("circle", Palette.Pink, At.Fill());
        progress.Fill = FillMode.Radial;
        clock.Figure("circle", Color.White, At.Fill(20));

        // The countdown label is created in this initialiser, after the white disc, and so lies on
        // top of it.
        screen.Add(
            new AdBreakCard
            {
                progress = progress,
                countdown = clock.Value("Seconds", Ink.Heading.Sized(76), At.Fill()),
                rewardNote = panel.Text("ad_break_reward", Ink.Caption, At.BottomBand(80, bottom: 44, sides: 44)).Owner,
                closeButton = panel.CloseButton().Button,
            }
        );
        return screen;
    }
}
