namespace Game.Popups.MiniGames;

/// <summary>The playing screen of the nail game.</summary>
public sealed class TestMiniGame : MiniGameBase
{
    internal Slider? slider;

    public override Sprite? Icon => null;

    public override void Show()
    {
        base.Show();
        StartGame();
        slider?.Value = 0;
    }
}
