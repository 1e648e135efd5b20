using Game.Popups;
using Velmora.Helpers.Events;
using Velmora.Helpers.Extensions;

namespace Game.Tutorial;

/// <summary>A character asks the player to try the items of a list, and praises each choice and the purchase.</summary>
public abstract class TutorialStepTry(
    WaveHand hand,
    CharacterMessage character,
    CharacterMessage characterSmall,
    string firstMessage,
    string[] tryMessages,
    string buyMessage,
    float hideTime,
    ItemsList itemsList,
    EventBool onBuying,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private SceneObject? handTarget;
    private int selected;
    private float hideTimer;

    /// <summary>The player has tried another item since the step started.</summary>
    protected bool Switched { get; private set; }

    protected bool Bought { get; private set; }

    /// <summary>The last words have been shown for long enough.</summary>
    protected bool IsTimeUp => hideTimer <= 0;

    /// <summary>The character has nothing more to say, and the time runs.</summary>
    protected virtual bool IsEnding => Bought;

    /// <summary>What the hand should be on now, if anything.</summary>
    protected abstract SceneObject? Item { get; }

    /// <summary>The hand stays where the step began, however the list pages, until the player tries an item.</summary>
    protected virtual bool KeepsHandInPlace => false;

    protected SceneObject? SelectedItem => itemsList.GetItem(selected);

    protected SceneObject? OtherItem => itemsList.GetItem(selected == 1 ? 2 : 1);

    public override void Start()
    {
        base.Start();
        (selected, Switched) = (itemsList.SelectedIndex, false);
        character.Show(firstMessage);
        characterSmall.Hide();
        hand.ShowOrHide(handTarget = Item);
        onBuying.AddListener(OnBuying);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsEnding)
        {
            hideTimer -= deltaTime;
            return;
        }

        if (itemsList.SelectedIndex != selected)
        {
            if (!Switched)
                hand.Hide();
            (selected, Switched) = (itemsList.SelectedIndex, true);
            Remark(tryMessages.GetRandom());
        }
        if (!KeepsHandInPlace && Item is var item && item != handTarget)
            hand.ShowOrHide(handTarget = item);
    }

    public override void Stop()
    {
        base.Stop();
        character.Hide();
        characterSmall.Hide();
        hand.Hide();
    }

    public override void StopListening() => onBuying.RemoveListener(OnBuying);

    protected void RestartTimer() => hideTimer = hideTime;

    private void OnBuying(bool success)
    {
        Bought = true;
        Remark(buyMessage);
        hand.Hide();
        StopListening();
        RestartTimer();
    }

    private void Remark(string? message)
    {
        character.Hide();
        characterSmall.Show(message);
    }
}
