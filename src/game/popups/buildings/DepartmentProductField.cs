using Game.Buildings;
using Game.UI;
using Velmora.Localization;

namespace Game.Popups;

/// <summary>One card of the product carousel.</summary>
public sealed class DepartmentProductField : BaseTitle
{
    internal PriceField? incomeMultiplier;
    internal SlicedProgressBar progressBar = null!;
    internal Label nextProductLevel = null!;
    internal SceneObject doneField = null!;
    internal SceneObject futureField = null!;
    internal SceneObject currentField = null!;

    /// <summary>The key of the name that stands for a product not reached yet.</summary>
    internal string lockedName = "new_service";

    internal SceneObject? progressBarEffectPoint;

    public UiRect RectTransform => Owner.Rect!;

    /// <param name="progress">Toward the next product: negative before this one is reached, and not finite for the last.</param>
    public void Show(
        int index,
        ProductsSet.Product product,
        Sprite? icon,
        int level,
        float progress,
        int nextLevel,
        double multiplier
    )
    {
        if (progress < 0)
            Show(icon, WindowTexts.Upper(lockedName), "", level);
        else
            Show(icon, WindowTexts.Upper(product.Name), product.Description.localized(), level);

        progressBar.fillAmount = progress;
        if (progress is > 0 and < 1 && progressBarEffectPoint is { ActiveInHierarchy: true } point)
            UIEffectsController.Instance.Show("upgrade_buy_bar", point.Position, 1, progressBar.Owner);

        incomeMultiplier?.Text.Text = WindowTexts.Factor(multiplier);
        incomeMultiplier?.Owner.SetActive(true);
        nextProductLevel.Text = WindowTexts.Level(nextLevel + levelAdd);

        doneField.SetActive(progress >= 1 && float.IsFinite(progress));
        futureField.SetActive(index > 0 && progress < 0);
        currentField.SetActive(progress is >= 0 and < 1);
    }
}
