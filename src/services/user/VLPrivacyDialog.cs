/*
 * Show stores the configuration and the callback, then opens the terms panel; ShowPersonalisation
 * moves on to the question, and either answer ends in Finish, which destroys the dialog and
 * reports the consent. Show therefore has to come before the other steps. The deny button stays
 * hidden until RevealDeny's wait is over.
 */
using static VL.VLStructs;

namespace VL;

/// <summary>The two panels of a first launch: the terms, then the question about personalised advertising.</summary>
public sealed class VLPrivacyDialog : Component
{
    public const string ResourceFolder = "PrivacyDialog";

    private static readonly Wait DenyDelay = Wait.Seconds(2);

    private static VLPrivacyDialog? instance;

    internal SceneObject privacyDialog = null!;
    internal SceneObject personalizationDialog = null!;
    internal SceneObject denyButton = null!;

    private VLConfig? config;
    private Action<UserConsent>? onShown;

    public static VLPrivacyDialog Instance
    {
        get
        {
            // A dialog already in a scene is preferred; the template is copied only when there is
            // none.
            instance = instance.OrNull() ?? Scenes.Find<VLPrivacyDialog>() ?? Template.Copy();
            instance.Owner.SurvivesSceneLoads = true;
            return instance;
        }
    }

    private static VLPrivacyDialog Template =>
        Resources.LoadAll<VLPrivacyDialog>(ResourceFolder).FirstOrDefault()
        ?? throw new InvalidOperationException($"There is no consent dialog under '{ResourceFolder}'.");

    public void Show(VLConfig config, Action<UserConsent> onShown)
    {
        (this.config, this.onShown) = (config, onShown);
        Owner.SetActive(true);
        ShowPanel(privacyDialog);
    }

    public void ShowPersonalisation()
    {
        ShowPanel(personalizationDialog);
        // Started after ShowPanel, which hides the deny button that this routine later reveals.
        StartRoutine(RevealDeny());
    }

    public void AllowPersonalisation() => Finish(UserConsent.Allowed);

    public void DenyPersonalisation()
    {
        // A denial is ignored while the button is hidden, as in the first two seconds of the
        // question; allowing has no such wait.
        if (denyButton.ActiveInHierarchy)
            Finish(UserConsent.Declined);
    }

    public void OpenPrivacyPolicy() => App.OpenLink(config?.PrivacyPolicyUrl);

    public void OpenTermsOfUse() => App.OpenLink(config?.TermsOfUseUrl);

    private void ShowPanel(SceneObject panel)
    {
        privacyDialog.SetActive(panel == privacyDialog);
        personalizationDialog.SetActive(panel == personalizationDialog);
        denyButton.SetActive(false);
    }

    private IEnumerator RevealDeny()
    {
        yield return DenyDelay;
        denyButton.SetActive(true);
    }

    private void Finish(UserConsent answer)
    {
        Owner.Destroy();
        instance = null;

        // The dialog lives until the end of the frame, and must not answer twice in it.
        var report = onShown;
        onShown = null;
        // On a second answer the callback is already null, so nothing is reported.
        report?.Invoke(answer);
    }
}
