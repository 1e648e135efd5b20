/*
 * Keeps one tab of a strip current and hands that tab's data to the window. Init sets up the tabs
 * at once and returns the data instead of calling back, while a later click goes through
 * OnTabClick, which checks locks, animates the strip and then tells the window. Both take their
 * sizes and colours from Looks, which reads currentTab, so that index has to be set before the
 * tabs are refreshed.
 */
namespace Game.Popups;

/// <summary>A strip of tabs in which the current one is wider, taller and coloured.</summary>
public sealed class WindowTabsController : Component
{
    internal Color activeColor;
    internal Color inactiveColor;
    internal float tabSwitchTime = 0.2f;
    internal float activeTabHeightIncrease = 6;

    /// <summary>The current tab's share of the strip; the others divide the rest.</summary>
    internal float activeTabWidth = 0.6f;
    internal int activeTextSize = 16;
    internal int inactiveTextSize = 14;

    private bool[]? lockedTabs;
    private WindowTab[]? tabs;
    private int currentTab;
    private Action<string[]>? onClick;

    /// <summary>
    /// Collected at first use and then kept. Inactive tabs are included, so an index means the same
    /// tab whatever ShowTabs has hidden.
    /// </summary>
    public WindowTab[] Tabs => tabs ??= [.. GetAllInChildren<WindowTab>(includeInactive: true)];

    public string[] CurrentTabData => Tabs[currentTab].Data;

    /// <summary>Setting it ignores locks and does not tell the window.</summary>
    public int CurrentTab
    {
        get => currentTab;
        set
        {
            // An index outside the strip, or the one already current, changes nothing and starts
            // no animation.
            if (value < 0 || value >= Tabs.Length || value == currentTab)
                return;
            currentTab = value;
            RefreshTabs();
        }
    }

    /// <summary>Locking the current tab clicks the first free one.</summary>
    public bool[]? LockedTabs
    {
        get => lockedTabs;
        set
        {
            lockedTabs = value;
            // Goes through the click so that the window is told of the move: with locks true,
            // false, false and tab 0 current, tab 1 is clicked. If no free tab is found, the
            // current one stays.
            if (IsLocked(currentTab) && FirstUnlocked() is { } free)
                OnTabClick(Tabs[free]);
        }
    }

    /// <summary>Tabs beyond the array are shown.</summary>
    public bool[]? ShowTabs
    {
        set
        {
            for (var i = 0; i < Tabs.Length; i++)
                Tabs[i].Owner.SetActive(value is null || i >= value.Length || value[i]);
        }
    }

    public string[] Init(int tabIndex, Action<string[]>? onClick)
    {
        currentTab = tabIndex;
        return Init(onClick);
    }

    /// <returns>The current tab's data.</returns>
    public string[] Init(Action<string[]>? onClick)
    {
        this.onClick = onClick;
        // An index kept from earlier or passed in may not fit this strip; with three tabs, 7
        // becomes 2.
        currentTab = Maths.Clamp(currentTab, 0, Tabs.Length - 1);
        if (IsLocked(currentTab))
            currentTab = FirstUnlocked() ?? currentTab;
        foreach (var (tab, color, span, height, textSize) in Looks())
            tab.Init(color, span, height, textSize, OnTabClick);
        return CurrentTabData;
    }

    public void OnTabClick(WindowTab tab)
    {
        var index = Array.IndexOf(Tabs, tab);
        // Index -1 means the tab is not in this strip.
        if (index < 0 || IsLocked(index))
            return;
        currentTab = index;
        RefreshTabs();
        onClick?.Invoke(tab.Data);
    }

    /// <summary>
    /// With no lock array the comparison with null is false, so nothing is locked; tabs beyond the
    /// array's end are free too.
    /// </summary>
    private bool IsLocked(int index) => index < lockedTabs?.Length && lockedTabs[index];

    private int? FirstUnlocked() =>
        Array.IndexOf(lockedTabs ?? [], false) is >= 0 and var index && index < Tabs.Length ? index : null;

    private void RefreshTabs()
    {
        foreach (var (tab, color, span, height, textSize) in Looks())
            tab.SetColor(color, span, height, textSize, tabSwitchTime);
    }

    private IEnumerable<(WindowTab Tab, Color Color, Vector2 Span, float Height, int TextSize)> Looks()
    {
        var left = 0f;
        for (var i = 0; i < Tabs.Length; i++)
        {
            // With three tabs and a share of 0.6 the other two get 0.2 each. A lone current tab
            // never reaches the division, whose divisor would be zero.
            var width = i == currentTab ? activeTabWidth : (1 - activeTabWidth) / (Tabs.Length - 1);
            // The right edge becomes the next tab's left edge; with the middle of three current
            // the spans are 0 to 0.2, 0.2 to 0.8 and 0.8 to 1.
            var span = new Vector2(left, left += width);
            yield return i == currentTab
                ? (Tabs[i], activeColor, span, activeTabHeightIncrease, activeTextSize)
                : (Tabs[i], inactiveColor, span, 0, inactiveTextSize);
        }
    }
}
