using Data.World;
using Game;
using Game.Popups;
using Game.UI;

namespace Glowtown.Playtest;

/// <summary>Gets about the game by pointer, and inspects each screen that it is told to look at.</summary>
internal sealed class Tourist(GameDriver game, Action<GameDriver, string>? atEachScreen)
{
    /// <summary>Long enough for a window to open and for its contents to pop in.</summary>
    private const double SettleSeconds = 0.8;

    private readonly HashSet<string> reported = [];

    public GameDriver Game => game;
    public Hands Hands { get; } = new(game);
    public List<string> Faults { get; } = [];
    public string LastScreen { get; private set; } = "its start";

    private static Canvas Hud => TopBar.Instance.Owner.Root.Require<Canvas>();

    public void Look(string screen, double after = SettleSeconds)
    {
        game.Advance(after);
        Inspect(screen);
        atEachScreen?.Invoke(game, screen);
    }

    /// <summary>Checks a screen that differs from its neighbours in a text alone, and is not worth a picture.</summary>
    public void Inspect(string screen)
    {
        LastScreen = screen;
        Faults.AddRange(Legibility.FindFaults().Where(reported.Add).Select(fault => $"{screen}: {fault}"));
    }

    /// <summary>Looks at a window, which has to be open.</summary>
    public T LookAt<T>(string screen, double after = SettleSeconds)
        where T : SingletonPopup<T>
    {
        Look(screen, after);
        return SingletonPopup<T>.IsOpen
            ? SingletonPopup<T>.Instance
            : throw new PlaytestException($"{typeof(T).Name} is not open.");
    }

    /// <summary>Boots into a salon that has just opened, where no question pops up unasked.</summary>
    public void OpenSalon()
    {
        game.BootToWorld();
        SilenceQuestions();
        game.OpenSalon();
        game.Advance(6);
    }

    public static void SilenceQuestions() => Scenes.Find<RateUsController>(includeInactive: true)!.Enabled = false;

    public void PressHud(string button) => Hands.Press(Hud, button);

    /// <summary>Waits for a button that comes in its own time, and taps it.</summary>
    public void PressWhenShown(SceneObject button, double withinSeconds = 30)
    {
        game.AdvanceUntil(() => game.CanTap(button), withinSeconds, $"{button} is shown");
        game.Advance(SettleSeconds);
        Hands.Press(button);
    }

    public void Back()
    {
        game.PressEscape();
        game.Advance(SettleSeconds);
    }

    /// <summary>Turns the wheel over a window's list; by default as far as it goes.</summary>
    public void ScrollDown(Component window, float notches = 100)
    {
        game.Scroll(window.GetInChildren<ScrollView>()!.Owner.Rect!.WorldBounds.Center, -notches);
        game.Advance(SettleSeconds);
    }

    /// <summary>Counts the quests before one as done and paid.</summary>
    public void SkipToQuest(int id)
    {
        var record = game.Player.Quests;
        foreach (var quest in Quests.Instance.AllQuests.Where(quest => quest.ID < id && !record.IsComplete(quest)))
        {
            record.CurrentQuest = quest;
            record.CompleteQuest();
            record.RemoveFirstReward();
        }
        Scenes.Find<QuestsController>()!.GetNewQuest();
        game.Advance(SettleSeconds);
    }
}
