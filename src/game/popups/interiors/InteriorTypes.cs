/*
 * Builds one button for each furnishable part and reports the chosen index to the window. Show
 * reuses or clones child buttons, hides the surplus and selects the first part, which calls the
 * listener before Show returns. The same ShowType serves the later clicks.
 */
using Game.Buildings.Customization;
using Velmora.Helpers.Extensions;

namespace Game.Popups;

/// <summary>The bar that picks which part of a room is being furnished.</summary>
public sealed class InteriorTypes : Component
{
    internal Color normalButtonColor = Color.White;
    internal Color selectedButtonColor = Color.White;

    private Action<int>? onTypeChange;
    private List<InteriorTypeButton>? buttons;

    public IReadOnlyList<InteriorTypeButton> Buttons => buttons ?? [];

    public int CurrentButtonIndex { get; private set; }

    public void Show(IReadOnlyList<BuildingCustomizationData> datas, Action<int> onTypeChange)
    {
        this.onTypeChange = onTypeChange;
        // Each button's handler captures its own i, so it reports its place in datas.
        foreach (var (i, data) in datas.Index())
            this.GetChildOrClone(i, ref buttons)!.Show(data.PartType, () => ShowType(i));
        this.HideChildrenFrom(datas.Count, ref buttons);
        ShowType(0);
        if (Owner.ActiveInHierarchy)
            StartRoutine(Relayout());
    }

    /// <summary>
    /// The index must fit the list given to Show, as DepartmentInterior looks up its data with it.
    /// </summary>
    public void ShowType(int index)
    {
        foreach (var (i, button) in Buttons.Index())
            button.ButtonColor = i == index ? selectedButtonColor : normalButtonColor;
        CurrentButtonIndex = index;
        onTypeChange?.Invoke(index);
    }

    /// <summary>Once the frame has settled which buttons show, the bar is laid out afresh round them.</summary>
    private IEnumerator Relayout()
    {
        yield return Wait.EndOfFrame;
        // An empty bar has no first button to switch off and on.
        if (buttons is [var first, ..])
        {
            first.Owner.SetActive(false);
            first.Owner.SetActive(true);
        }
        Layout.Rebuild(Owner);
    }
}
