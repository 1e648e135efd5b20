using Default;
using Game.Buildings.Customization;
using static Game.Popups.CustomizationIcon;

namespace Game.Popups;

/// <summary>The choices of one customisation category, as pages of icons to swipe through.</summary>
public sealed class ItemsList : SwipeStrip
{
    /// <summary>One page of icons.</summary>
    private sealed record ItemsField(SceneObject Field, List<CustomizationIcon> Icons);

    internal NodesList nodes = null!;

    /// <summary>The middle page, and the template of its two neighbours.</summary>
    internal SceneObject container = null!;

    /// <summary>The mark on the chosen icon, and its place among that icon's children.</summary>
    internal SceneObject selector = null!;
    internal int selectorSiblingIndex = 1;

    /// <summary>The gap between pages.</summary>
    internal float containerPositionDelta = 16;

    /// <summary>Icons on a page.</summary>
    internal int containerSize = 8;

    internal bool hideLessTwoNodes = true;

    /// <summary>Arrows for those who would rather click than swipe; each shows while there is a page that way.</summary>
    internal Button? prevButton;
    internal Button? nextButton;

    private ItemsField prev = null!;
    private ItemsField current = null!;
    private ItemsField next = null!;
    private bool hasPages;
    private List<CustomizationRow> rows = [];
    private CustomizationRow? selectedRow;
    private Action<CustomizationRow>? onCustomizationIconClick;
    private Action<CustomizationRow>? onBuyClick;
    private CheckAvailable? checkAvailable;
    private CheckAvailable? checkNoteState;
    private Func<Color>? forceColor;

    /// <summary>The page that is shown, from 0.</summary>
    public int PageIndex { get; private set; }

    public int PageCount => (rows.Count + containerSize - 1) / containerSize;

    /// <summary>The position of the chosen row in the list; 0 when there is none.</summary>
    public int SelectedIndex => Extensions.FindIndex(rows, selectedRow);

    private float Width => current.Field.Rect!.Width;

    private float Step => Width + containerPositionDelta;

    public void Show(
        CustomizationData data,
        Action<CustomizationRow>? onCustomizationIconClick,
        CustomizationRow? selected,
        CheckAvailable? checkAvailable,
        Action<CustomizationRow>? onBuyClick = null,
        CheckAvailable? checkNoteState = null,
        Func<Color>? forceColor = null
    )
    {
        (this.onCustomizationIconClick, this.onBuyClick) = (onCustomizationIconClick, onBuyClick);
        (this.checkAvailable, this.checkNoteState, this.forceColor) = (checkAvailable, checkNoteState, forceColor);
        rows = [.. data.Rows.Where(IsOnSale), .. data.Rows.Where(row => !row.IsSaleOffer)];

        // Out of the pages, or copying one would copy the mark with it.
        selector.SetParent(Owner, keepWorldPlacement: false);
        if (!hasPages)
            MakePages();
        StopSliding();

        selectedRow = selected;
        PageIndex = SelectedIndex / containerSize;
        nodes.Show(PageCount < 2 && hideLessTwoNodes ? 0 : PageCount);
        Fill(prev, PageIndex - 1);
        Fill(current, PageIndex);
        Fill(next, PageIndex + 1);
        PlacePages(0);
        MarkPage();
    }

    public void Select(CustomizationRow? row)
    {
        selectedRow = row;
        var icon = row is null ? null : GetItem(rows.IndexOf(row));
        selector.SetActive(icon is not null);
        if (icon is null)
            return;

        selector.SetParent(icon, keepWorldPlacement: false);
        selector.SiblingIndex = selectorSiblingIndex;
        selector.LocalPosition = Vector3.Zero;
    }

    public void Refresh()
    {
        ItemsField[] pages = hasPages ? [prev, current, next] : [];
        foreach (var icon in pages.Where(page => page.Field.ActiveSelf).SelectMany(page => page.Icons))
        {
            if (icon.Owner.ActiveSelf)
                icon.Refresh();
        }
    }

    /// <summary>The icon of the row at a position; none unless it is on the shown page or next to it.</summary>
    public SceneObject? GetItem(int index)
    {
        if (index < 0 || index >= rows.Count)
            return null;
        var page = (index / containerSize - PageIndex) switch
        {
            -1 => prev,
            0 => current,
            1 => next,
            _ => null,
        };
        return page?.Icons[index % containerSize].Owner;
    }

    public void MoveFields(float speedMultiplier) =>
        SlideHome(prev.Field, current.Field, next.Field, Step, speedMultiplier, Ease.OutQuad);

    protected override void Turn(int direction)
    {
        if (HasPage(PageIndex + direction))
        {
            PageIndex += direction;
            (prev, current, next) = direction < 0 ? (next, prev, current) : (current, next, prev);
            Fill(direction < 0 ? prev : next, PageIndex + direction);
            PlacePages(X(current.Field));
        }
        MarkPage();
    }

    protected override void DragBy(float distance)
    {
        var x = X(current.Field) + distance;
        if (distance > 0 && HasPage(PageIndex - 1) && x > Width / 2)
            Prev();
        else if (distance < 0 && HasPage(PageIndex + 1) && x < -Width / 2 - containerPositionDelta)
            Next();

        x = X(current.Field) + distance;
        if (!HasPage(PageIndex - 1))
            x = MathF.Min(x, Step);
        if (!HasPage(PageIndex + 1))
            x = MathF.Max(x, -Step);
        PlacePages(x);
    }

    protected override void Settle() => MoveFields(1);

    /// <summary>Rows of an offer stand first, and are listed only while it runs or once they are owned.</summary>
    private bool IsOnSale(CustomizationRow row) =>
        row.SaleOfferInfo is { } offer && (offer.IsAvailable || checkAvailable?.Invoke(row) == true);

    private bool HasPage(int index) => index >= 0 && index < PageCount;

    private void MakePages()
    {
        var icons = container.GetAllInChildren<CustomizationIcon>();
        while (icons.Count < containerSize)
            icons.Add(icons[0].Copy(icons[0].Owner.Parent));
        current = new ItemsField(container, icons);
        (prev, next) = (CopyPage(), CopyPage());
        hasPages = true;

        ItemsField CopyPage()
        {
            var page = container.Copy(container.Parent);
            return new ItemsField(page, page.GetAllInChildren<CustomizationIcon>());
        }
    }

    private void Fill(ItemsField page, int pageIndex)
    {
        page.Field.SetActive(HasPage(pageIndex));
        if (!HasPage(pageIndex))
            return;

        foreach (var (slot, icon) in page.Icons.Index())
        {
            var row = slot < containerSize ? rows.ElementAtOrDefault(pageIndex * containerSize + slot) : null;
            if (row is null)
                icon.Owner.SetActive(false);
            else if (onBuyClick is not null && icon is CustomizationIconWithBuying selling)
                selling.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, onBuyClick, forceColor);
            else
                icon.Show(row, onCustomizationIconClick, checkAvailable, checkNoteState, forceColor);
        }
    }

    private void PlacePages(float x)
    {
        Place(prev.Field, x - Step);
        Place(current.Field, x);
        Place(next.Field, x + Step);
    }

    private void MarkPage()
    {
        nodes.Refresh(PageIndex);
        prevButton?.Owner.SetActive(HasPage(PageIndex - 1));
        nextButton?.Owner.SetActive(HasPage(PageIndex + 1));
        Select(selectedRow);
    }
}
