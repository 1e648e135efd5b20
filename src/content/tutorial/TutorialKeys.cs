namespace Glowtown.Content;

/// <summary>The names under which saves remember the tutorials, in every city alike.</summary>
internal static class TutorialKeys
{
    public const string First = "tutorial_first";
    public const string DepartmentUpgrade = "tutorial_department_upgrade";
    public const string Interior = "tutorial_interior";
    public const string Designer = "tutorial_design_manager";
    public const string Stylist = "tutorial_top_stylist";
    public const string Prestige = "tutorial_prestige";

    public static readonly string[] All = [First, DepartmentUpgrade, Interior, Designer, Stylist, Prestige];
}
