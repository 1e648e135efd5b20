using Velmora.Helpers.Events;
using Velmora.Localization;

namespace Game.Tutorial;

/// <summary>A tutorial in which an advisor, once her window has sent the player on, talks them through trying things out.</summary>
public abstract class AdvisorTutorial : TutorialController
{
    /// <summary>Seconds for which the advisor's last words stay.</summary>
    protected const float HideTime = 5;

    internal WaveHand overlayWaveHand = null!;
    internal CharacterMessage characterMessage = null!;
    internal CharacterMessage characterMessageSmall = null!;

    private bool isAvailable;

    public override bool IsAvailable => isAvailable;

    protected static string[] TryMessages =>
        [
            Line("design_tutorial_looks_nice_0"),
            Line("design_tutorial_looks_nice_1"),
            Line("design_tutorial_looks_nice_2"),
        ];

    protected static string BuyMessage => Line("design_tutorial_nice_buy");

    /// <summary>Raised when the advisor's window hands over to the one in which she teaches.</summary>
    protected abstract EventConcrete OnDepartmentShow { get; }

    public void SetAvailable()
    {
        isAvailable = true;
        CheckStart();
    }

    public override void StartTutorial()
    {
        base.StartTutorial();
        RestartStep();
    }

    protected static string Line(string key) => key.localized().linebreak();

    protected override void HideGuides()
    {
        overlayWaveHand.Owner.SetActive(false);
        characterMessage.Hide();
        characterMessageSmall.Hide();
    }

    protected override void SetStartListeners()
    {
        base.SetStartListeners();
        WaitFor(OnDepartmentShow, SetAvailable);
    }
}
