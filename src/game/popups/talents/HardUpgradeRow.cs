/*
 * Shows a talent's level, present effect and next price. Show keeps the talent and the callback,
 * then hands plain values to the virtual Refresh, which ends in RefreshButton. The button is given
 * Buy as its action, and Buy passes the talent to the callback, so the payment is left to whoever
 * filled the row. Derived rows can override these steps, and a row without a Talent shows no
 * button.
 */
using Data.World;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>One talent in the talents window.</summary>
public class HardUpgradeRow : Component
{
    internal Label level = null!;
    internal Image icon = null!;

    /// <summary>What the talent gives at its present level.</summary>
    internal Label value = null!;

    internal SlicedProgressBar progressBar = null!;
    internal Label upgradeName = null!;
    internal Label upgradeDescription = null!;
    internal AutoCheckedButton? upgradeButton;
    internal SceneObject boughtFlag = null!;

    private Action<BaseTalent>? onBuyTalent;

    public BaseTalent? Talent { get; private set; }

    public void Show(BaseTalent talent, int currentLevel, Action<BaseTalent>? onBuyTalent)
    {
        (Talent, this.onBuyTalent) = (talent, onBuyTalent);
        Refresh(
            currentLevel,
            talent.MaxLevel,
            talent.Icon,
            talent.Name.localized(),
            $"{talent.Name}_descr".localized(),
            talent.GetInfo(null, currentLevel - 1)
        );
    }

    public virtual void Buy()
    {
        if (Talent is not null)
            onBuyTalent?.Invoke(Talent);
    }

    protected virtual void Refresh(
        int currentLevel,
        int maxLevel,
        Sprite? sprite,
        string name,
        string description,
        string info
    )
    {
        level.Text = WindowTexts.Level(currentLevel);
        icon.Sprite = sprite;
        (value.Text, upgradeName.Text, upgradeDescription.Text) = (info, name, description);

        var isMax = currentLevel >= maxLevel;
        // The cast avoids integer division, which would give 0 below the top level: 3 of 4 gives
        // 0.75.
        progressBar.fillAmount = (float)currentLevel / maxLevel;
        progressBar.Owner.SetActive(!isMax);
        Get<ColorSetter>()?.Set(isMax ? "maxlevel" : "default");
        boughtFlag.SetActive(isMax);
        RefreshButton(currentLevel, maxLevel);
        Owner.SetActive(true);
    }

    protected virtual void RefreshButton(int currentLevel, int maxLevel)
    {
        // The price is that of the level to be bought: at level 2 of 5 the button gets
        // GetPrice(3), and at level 5 it is hidden.
        if (Talent is null || currentLevel >= maxLevel)
            upgradeButton?.Hide();
        else
            upgradeButton?.Show(Talent.GetPrice(currentLevel + 1), Buy, isMaxLevel: false, locked: false);
    }
}
