/*
 * Shows a building's products on three cards used in turn: the middle one and its two neighbours.
 * Show refills them for a level and, when that level has unlocked a newer product, plays the
 * announcement and starts MoveToLast, which turns page by page to it. Dragging goes through DragBy
 * and Settle; Turn swaps the roles of the cards and refills the one that changes sides.
 * CurrentProduct is what the middle card shows and lastProduct what was newest at the last Show,
 * and the two differ while the player browses.
 */
using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;
using Velmora.Helpers.Utils;
using Velmora.Sound;

namespace Game.Popups;

/// <summary>The carousel of a building's products, which slides to each new one as upgrades unlock it.</summary>
public sealed class DepartmentProductsList : SwipeStrip
{
    /// <summary>How far the first and the last card give way to a drag, as a share of their width.</summary>
    private const float Overscroll = 0.2f;

    internal Animator? incomeBarAnimator;
    internal Label? incomeBarMultiplierText;

    private List<DepartmentProductField>? fields;
    private DepartmentProductField current = null!;
    private DepartmentProductField prev = null!;
    private DepartmentProductField next = null!;
    private int lastProduct = -1;
    private DepartmentInfo buildingInfo = null!;
    private int level;
    private Routine? moveToLastRoutine;

    /// <summary>The index of the product in the middle.</summary>
    public int CurrentProduct { get; private set; } = -1;

    /// <summary>
    /// Another card takes this role at each turn, so a kept reference goes stale.
    /// </summary>
    public DepartmentProductField CurrentField => current;

    private ProductsSet Products => buildingInfo.ProductsSet;

    private float Width => current.RectTransform.Width;

    /// <param name="level">The level of the building's first upgrade; -1 while it is not built.</param>
    /// <param name="resetCurrent">Jumps to the newest product without celebrating it.</param>
    public void Show(BuildingInfo definition, int level, bool resetCurrent)
    {
        (buildingInfo, this.level) = ((DepartmentInfo)definition, level);
        if (fields is null)
            (current, prev, next) = (Field(0), Field(1), Field(2));

        var newest = Products.GetIndex(level);
        if (resetCurrent)
        {
            // With both indexes at the newest product, the comparisons below find nothing to
            // announce and nowhere to slide.
            CurrentProduct = lastProduct = newest;
            moveToLastRoutine?.Stop();
            Recentre();
        }
        else if (CurrentProduct < 0)
        {
            CurrentProduct = lastProduct = 0;
        }
        FillFields();

        if (lastProduct < newest)
            AnnounceNewProduct();
        lastProduct = newest;
        // A routine already on its way reads lastProduct at every step, so it follows the new goal
        // without a second one being started.
        if (CurrentProduct != newest && moveToLastRoutine is not { IsRunning: true })
            moveToLastRoutine = StartRoutine(MoveToLast());
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        // The drag takes over from the automatic trip, which would otherwise keep turning pages
        // under the finger.
        moveToLastRoutine?.Stop();
    }

    protected override void Turn(int direction)
    {
        if (!Exists(CurrentProduct + direction))
            return;

        CurrentProduct += direction;
        (prev, current, next) = direction < 0 ? (next, prev, current) : (current, next, prev);
        // Going forward, the old left card becomes the right one: it is set one width beyond the
        // middle card and filled with the following product, while the other two stay where they
        // are.
        var newcomer = direction < 0 ? prev : next;
        Place(newcomer.Owner, X(current.Owner) + direction * Width);
        Fill(newcomer, CurrentProduct + direction);
    }

    protected override void DragBy(float distance)
    {
        var side = MathF.Sign(distance);
        // How far the middle card would end up in the direction of the drag. Where no product lies
        // that way, the excess over the limit is taken off: with a width of 500, the card at 80
        // and a drag of 50, reach is 130 and the distance shrinks to 20. Elsewhere, passing half
        // the width turns the page.
        var reach = side * (X(current.Owner) + distance);
        if (!Exists(CurrentProduct - side))
            distance -= side * MathF.Max(reach - Width * Overscroll, 0);
        else if (reach > Width / 2 && side > 0)
            Prev();
        else if (reach > Width / 2)
            Next();

        foreach (var card in fields!)
            Place(card.Owner, X(card.Owner) + distance);
    }

    protected override void Settle() => SlideHome(1, Ease.InOutSine);

    private DepartmentProductField Field(int index) => this.GetChildOrClone(index, ref fields)!;

    private bool Exists(int product) => product >= 0 && product < Products.Set.Length;

    private void Recentre()
    {
        // A slide still running would move the cards again after they are placed.
        StopSliding();
        Place(prev.Owner, -Width);
        Place(current.Owner, 0);
        Place(next.Owner, Width);
    }

    private void FillFields()
    {
        Fill(current, CurrentProduct);
        Fill(prev, CurrentProduct - 1);
        Fill(next, CurrentProduct + 1);
    }

    private void Fill(DepartmentProductField card, int index)
    {
        card.Owner.SetActive(Exists(index));
        if (!Exists(index))
            return;

        var product = Products.GetByIndex(index);
        // With a product from level 10 and the next from 25, level 16 gives 1 - 9/15 = 0.4, level
        // 5 gives about -0.33 (not reached) and level 40 gives 2 (passed).
        var (from, to) = (product.RequiredLevel, Products.GetByIndex(index + 1).RequiredLevel);

        // The last product divides by zero; the card reads the infinity or NaN as "nothing comes after this".
        var progress = 1 - (float)(to - level) / (to - from);
        // A card not reached shows the level that opens it, and a passed one the last level before
        // its successor, 24 in the example above. Positive infinity and NaN fall through to the
        // real level.
        var shownLevel = progress switch
        {
            < 0 => from,
            >= 1 and < float.PositiveInfinity => to - 1,
            _ => level,
        };
        var icon = progress < 0 ? buildingInfo.EmptyProductIcon : product.Icon;
        card.Show(index, product, icon, shownLevel, progress, to, IncomeStepAt(from));
    }

    /// <summary>The factor by which reaching a level raises the income.</summary>
    private double IncomeStepAt(int level)
    {
        // An income of 20 before and 30 after gives 1.5; with next to nothing before, the result
        // is 1 instead of a huge quotient.
        var before = buildingInfo.GetIncome([level - 1]).Value;
        return before > Const.Tiny ? buildingInfo.GetIncome([level]).Value / before : 1;
    }

    private void AnnounceNewProduct()
    {
        incomeBarMultiplierText?.Text = WindowTexts.Factor(IncomeStepAt(level));
        incomeBarAnimator?.Play("IncomeBarWave");
        SoundManager.Instance.Play("11-new-v01");
    }

    private void SlideHome(float haste, Ease ease) =>
        SlideHome(prev.Owner, current.Owner, next.Owner, Width, haste, ease);

    private IEnumerator MoveToLast()
    {
        // Taken once, as the speed of the whole trip: from three pages away, each slide runs with
        // a haste of 3.
        var pages = Math.Abs(CurrentProduct - lastProduct);
        while (CurrentProduct != lastProduct)
        {
            while (IsSliding)
                yield return Wait.EndOfFrame;
            if (CurrentProduct < lastProduct)
                Next();
            else
                Prev();
            SlideHome(pages, Ease.Linear);
        }
    }
}
