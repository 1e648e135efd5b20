using Data.PlayerInfo;
using Data.World;
using Game.Buildings.Customization;
using Game.Popups;
using Game.Tutorial;
using Velmora.Helpers.Events;

namespace Game.UI;

/// <summary>The badge with the salon's level, whose bar fills with prestige and then waits for the player to level up.</summary>
public sealed class PrestigeIndicator : Component
{
    private static PrestigeIndicator? instance;

    internal Label level = null!;
    internal Image fill = null!;

    /// <summary>Seconds to fill a whole level.</summary>
    internal float fillTime = 3;

    /// <summary>Talents that are kept one level below the salon's.</summary>
    internal BaseTalent[] rewards = [];
    internal Button? button;
    internal PulseAnimation attentionAnimation = null!;

    private int currentPrestige;
    private int currentLevelPrestige;
    private int nextLevelPrestige;
    private Tween? fillAnimation;
    private Animator? animator;

    public static EventConcrete OnLevelChange { get; } = new();

    /// <summary>The level that the player has confirmed. It is not stored: a scene starts at the level earned.</summary>
    public static int Level
    {
        get;
        set
        {
            field = value;
            instance.OrNull()?.ShowLevel();
            OnLevelChange.Invoke();
        }
    }

    /// <summary>The bar is full, and ignores the wallet until <see cref="LevelUp"/>.</summary>
    public bool WaitsForLevelUp { get; private set; }

    public float CurrentPrestige
    {
        set
        {
            currentPrestige = (int)value;
            fill.FillAmount = (value - currentLevelPrestige) / LevelSpan;
        }
    }

    private static WalletInfo Wallet => User.Current.UserInfo.Wallet;

    private int LevelSpan => nextLevelPrestige - currentLevelPrestige;

    public void SetActive(bool state)
    {
        Owner.SetActive(state);
        if (!state)
            return;
        CurrentPrestige = currentPrestige;
        Refresh(Wallet);
        // Played after the enable handler's wave, so a badge that comes back always pops in first.
        animator?.Play("Show");
    }

    public void RefreshRewards()
    {
        var bonuses = User.Current.UserInfo.Bonuses;
        foreach (var talent in rewards)
        {
            for (var owned = bonuses.GetTalent(talent.Name); owned < Level - 1; owned++)
            {
                bonuses.AddTalent(talent);
                if (bonuses.GetTalent(talent.Name) <= owned)
                    break;
            }
        }
    }

    /// <summary>The badge stays out of sight while a tutorial locks the game.</summary>
    public void CheckTutorialState(TutorialController? tutorial)
    {
        var locked = TutorialController.LockedGame;
        if (locked == Owner.ActiveSelf)
            SetActive(!locked);
    }

    public void Refresh(WalletInfo wallet)
    {
        fillAnimation?.Kill();
        var amount = (int)wallet.Get(WalletInfo.MoneyType.Prestige);
        if (amount == currentPrestige || WaitsForLevelUp)
            return;

        float to = Math.Min(amount, nextLevelPrestige);
        var seconds = MathF.Max(fillTime * (to - currentPrestige) / LevelSpan, 0);
        fillAnimation = Tween
            .Value(currentPrestige, to, seconds, (float value) => CurrentPrestige = value)
            .For(this)
            .Then(amount >= nextLevelPrestige ? ShowLevelReady : null);
    }

    public void ShowLevelReady()
    {
        animator?.Play("StartWave");
        WaitsForLevelUp = true;
    }

    public void LevelUp(int newLevel)
    {
        Level = newLevel;
        WaitsForLevelUp = false;
        RefreshRewards();
        Refresh(Wallet);
        animator?.Play("Empty");
    }

    public void Click()
    {
        PrestigeLevelPopup.Instance.Show(Level, rewards, LevelUp);
        StopAnimation();
    }

    public void ShowAnimation() => attentionAnimation.Play();

    public void StopAnimation() => attentionAnimation.Pause();

    protected override void OnStart()
    {
        instance = this;
        animator = GetInChildren<Animator>();
        Level = PrestigeSystem.Instance.GetLevel((int)Wallet.Get(WalletInfo.MoneyType.Prestige));
        Owner.SetActive(false);
        RefreshRewards();
        Wallet.OnChanged.AddListener(Refresh);
        TutorialController.OnChange.AddListener(CheckTutorialState);
        CheckTutorialState(null);
    }

    protected override void OnEnable()
    {
        if (WaitsForLevelUp)
            animator?.Play("StartWave");
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        TutorialController.OnChange.RemoveListener(CheckTutorialState);
        if (User.IsLoaded)
            Wallet.OnChanged.RemoveListener(Refresh);
    }

    private void ShowLevel()
    {
        level.Text = Level.ToString();
        currentLevelPrestige = PrestigeSystem.Instance.GetPrestige(Level);
        nextLevelPrestige = PrestigeSystem.Instance.GetPrestige(Level + 1);
        CurrentPrestige = currentLevelPrestige;
    }
}
