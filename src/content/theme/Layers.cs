namespace Glowtown.Content;

/// <summary>The sorting orders of all canvases, from back to front.</summary>
internal static class Layers
{
    /// <summary>The invisible sheet that takes taps and drags on the salon.</summary>
    public const int WorldInput = -100;

    /// <summary>A hand that points into the salon is covered by whatever covers the salon.</summary>
    public const int WorldHints = -60;

    /// <summary>The blurred salon behind a window lies under the HUD, so that the balances stay in sight.</summary>
    public const int Blur = -50;
    public const int Hud = 0;
    public const int MiniGame = 100;

    /// <summary>The windows of buildings, at the bottom of the screen.</summary>
    public const int Sheets = 150;
    public const int Windows = 200;

    /// <summary>Rewards and questions, which can open over a window.</summary>
    public const int Dialogs = 300;
    public const int Notes = 450;
    public const int Effects = 480;

    /// <summary>Flying coins and amounts.</summary>
    public const int Pool = 500;
    public const int DevTools = 600;
    public const int Loading = 1000;
    public const int Consent = 1100;
    public const int AdCard = 1200;
    public const int StoreCard = 1300;
}
