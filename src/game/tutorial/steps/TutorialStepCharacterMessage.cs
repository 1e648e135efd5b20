/*
 * Shows a message on Start and takes each Update's delta off a timer, so the step completes once
 * those deltas add up to the given seconds. Stop hides the message, and a time of zero or less
 * counts as complete at once.
 */
namespace Game.Tutorial;

/// <summary>A character speaks for so many seconds.</summary>
public class TutorialStepCharacterMessage(
    CharacterMessage characterMessage,
    string message,
    float time,
    WorldController worldController,
    TutorialStep.CameraFocus? cameraFocus,
    bool ableToReplay
) : TutorialStep(worldController, cameraFocus, ableToReplay)
{
    private float timer = time;

    public override bool IsAvailable => true;

    public override bool IsComplete => timer <= 0;

    public override void Start()
    {
        base.Start();
        characterMessage.Show(message);
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        timer -= deltaTime;
    }

    public override void Stop() => characterMessage.Hide();
}
