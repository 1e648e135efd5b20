/*
 * Hands the catalog the builder methods of the dialogs, not finished windows. Each builder takes
 * no arguments and returns its popup with the fields already wired, so Register itself holds no
 * layout and keeps no state. A dialog added to these classes also needs a line in Register, or
 * this class will not pass it to the catalog.
 */
namespace Glowtown.Content;

/// <summary>Registers the windows that the HUD and the salon's events open.</summary>
internal static class DialogsContent
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(Prompts.Note);
        catalog.AddTemplate(Prompts.Question);
        catalog.AddTemplate(Prompts.TitledQuestion);
        catalog.AddTemplate(RewardWindows.Rewards);
        catalog.AddTemplate(RewardWindows.QuestReward);
        catalog.AddTemplate(RewardWindows.SalonLevel);
        catalog.AddTemplate(CitiesWindow.Create);
        catalog.AddTemplate(BoostWindows.MoneyBox);
        catalog.AddTemplate(BoostWindows.DoubleIncome);
        catalog.AddTemplate(BoostWindows.Booster);
        catalog.AddTemplate(BoostWindows.Vip);
        catalog.AddTemplate(TalentsWindow.Create);
        catalog.AddTemplate(SettingsWindows.Settings);
        catalog.AddTemplate(SettingsWindows.Opinion);
        catalog.AddTemplate(SettingsWindows.Rating);
        catalog.AddTemplate(SettingsWindows.Feedback);
        catalog.AddTemplate(ManagersWindow.Create);
        catalog.AddTemplate(DesignerWindow.Create);
        catalog.AddTemplate(StylistWindow.Create);
    }
}
