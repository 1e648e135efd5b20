/*
 * Stages a worker and a client in front of a camera that renders into the caller's texture. Show
 * switches the stage on, puts the camera at its start and dresses the client. CameraMoveTo records
 * which figure is in focus, and that focus decides both the poses and whose emotion is acted out.
 * Posing and dressing wait for the end of the frame, so they use the focus and the worker's
 * settings as they stand then, not as they were at the call.
 */
using Game.Customers;
using Game.Popups;
using Velmora.Helpers.Extensions;
using CameraPoint = Game.Popups.MovableCamera.CameraPointType;

namespace Game.Buildings.Customization;

/// <summary>The stage on which the worker window previews a worker and a client.</summary>
public sealed class WorkerCustomizationShower : Component
{
    public enum EmotionType
    {
        None = 0,
        Change = 1,
        Like = 2,
        Dislike = 3,
        Inactivity = 4,
    }

    /// <summary>The animation state that acts out an emotion.</summary>
    public sealed record EmotionAnimation(EmotionType Type, string AnimationName);

    /// <summary>Found among the children when unset.</summary>
    internal Worker? worker;

    internal HumanoidVisualObject? customer;
    internal MovableCamera camera = null!;
    internal EmotionAnimation[] workerEmotionAnimations = [];
    internal EmotionAnimation[] customerEmotionAnimations = [];
    internal Animator? customerAnimator;
    internal Animator? workerAnimator;

    /// <summary>
    /// The point last passed to CameraMoveTo, recorded at once rather than on arrival.
    /// </summary>
    private CameraPoint currentCameraFocus;

    /// <summary>
    /// The search runs on first use and its result is kept; it includes inactive children, so the
    /// worker can be found while hidden.
    /// </summary>
    public Worker Worker => worker ??= Owner.GetInChildren<Worker>(includeInactive: true)!;

    public void Show(RenderTexture texture)
    {
        Owner.SetActive(true);
        camera.Camera.TargetTexture = texture;
        camera.InstantMoveTo(CameraPoint.Start);
        customer?.SetDefaultParts();
        RefreshCustomerParts();
    }

    public void Hide() => Owner.SetActive(false);

    public void CameraMoveTo(CameraPoint point)
    {
        camera.MoveTo(point);
        currentCameraFocus = point;
        RefreshAnimations();
    }

    public void RefreshAnimations() => StartRoutine(AtEndOfFrame(PlayPoses));

    public void RefreshCustomerParts() => StartRoutine(AtEndOfFrame(DressCustomer));

    /// <summary>Has whoever the camera looks at act out the emotion.</summary>
    public void ShowEmotion(EmotionType emotion)
    {
        // Any other focus gives an empty list, so nothing plays; an emotion without an entry is
        // ignored too, and the first of several matching entries wins.
        var (animator, animations) = currentCameraFocus switch
        {
            CameraPoint.Worker => (workerAnimator, workerEmotionAnimations),
            CameraPoint.Customer => (customerAnimator, customerEmotionAnimations),
            _ => (null, []),
        };
        if (Array.Find(animations, entry => entry.Type == emotion) is { } animation)
            animator?.Play(animation.AnimationName);
    }

    protected override void OnCreate()
    {
        workerAnimator ??= Worker.Owner.GetInChildren<Animator>(includeInactive: true);
        customerAnimator ??= customer?.Owner.GetInChildren<Animator>(includeInactive: true);
    }

    /// <summary>Waits until the window has made all of this frame's changes.</summary>
    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private void PlayPoses()
    {
        // At the start point neither figure is given a new pose.
        if (currentCameraFocus == CameraPoint.Start)
            return;

        // The worker works while the client is in focus and idles otherwise. The client's
        // animation comes from the worker, so the two match.
        workerAnimator?.Play(currentCameraFocus == CameraPoint.Customer ? Worker.WorkAnimation : Worker.IdleAnimation);
        customerAnimator?.Play(Worker.CustomerAnimation);
    }

    private void DressCustomer()
    {
        // ServiceHairModelData.Show sets this change on the worker; with several templates one is
        // picked at random, and with none the client returns to the default parts.
        if (Worker.CustomerEndPartChange is { Templates.Length: > 0 } change)
            customer?.SetPart(change.Type, change.Templates.GetRandom());
        else
            customer?.SetDefaultParts();
    }
}
