using Velmora.Helpers.Extensions;
using static Velmora.Cheats.AbstractField;
using static Velmora.Cheats.ButtonsField;

namespace Velmora.Cheats;

/// <summary>The developers' window, with a tab for each registered field. Nothing in the game opens it.</summary>
public class CheatsPopup : Component
{
    private const string CloseLabel = "<b>CLOSE</b>";

    private static readonly OrderedDictionary<string, AbstractFieldData> datas = [];

    internal Label title = null!;

    /// <summary>The parent of the tab buttons; the first is copied as often as needed.</summary>
    internal UiRect tabsField = null!;

    private Dictionary<Type, AbstractField>? abstractFields;
    private List<Button>? tabs;
    private string currentTab = "";
    private AbstractField? currentField;

    /// <summary>Registers a field, in place of any other of its name.</summary>
    public static void AddField(AbstractFieldData data) => datas[data.Name] = data;

    public static bool RemoveField(string name) => datas.Remove(name);

    /// <summary>Adds a button to a field, which becomes a field of buttons if it is none; one of the same id is replaced.</summary>
    public static void AddButton(string fieldName, ButtonData button)
    {
        if (ButtonsOf(fieldName) is not { } buttons)
            AddField(new ButtonsFieldData { Name = fieldName, Buttons = [button] });
        else if (buttons.FindIndex(other => other.ID == button.ID) is >= 0 and var index)
            buttons[index] = button;
        else
            buttons.Add(button);
    }

    public static bool RemoveButton(string fieldName, string buttonId) =>
        ButtonsOf(fieldName) is { } buttons
        && buttons.Find(button => button.ID == buttonId) is { } found
        && buttons.Remove(found);

    public void Show()
    {
        InitData();
        abstractFields ??= CollectViews();
        var names = datas.Values.OrderBy(data => data.Order).Reverse().Select(data => data.Name).ToList();
        FillTabs(names);
        if (currentTab == "")
            currentTab = names.FirstOrDefault("");
        ShowTab(currentTab);
        Owner.SetActive(true);
    }

    public void ShowTab(string name)
    {
        if (!datas.TryGetValue(name, out var data) || abstractFields?.GetValueOrDefault(data.FieldType) is not { } view)
            return;
        currentField?.Hide();
        view.Show(data);
        title.Text = name;
        (currentTab, currentField) = (name, view);
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>Runs before each show, for a derived panel to register its fields.</summary>
    protected virtual void InitData() { }

    private static List<ButtonData>? ButtonsOf(string fieldName) =>
        (datas.GetValueOrDefault(fieldName) as ButtonsFieldData)?.Buttons;

    private Dictionary<Type, AbstractField> CollectViews()
    {
        var views = GetAllInChildren<AbstractField>(includeInactive: true);
        views.ForEach(view => view.Hide());
        return views.DistinctBy(view => view.GetType()).ToDictionary(view => view.GetType());
    }

    private void FillTabs(IEnumerable<string> names)
    {
        var jobs = names
            .Select(name => (Label: name, Click: new Action(() => ShowTab(name))))
            .Append((Label: CloseLabel, Click: Hide));
        tabsField.FillRows(jobs, ref tabs, (tab, job) => tab.Bind(job.Label, job.Click));
    }
}
