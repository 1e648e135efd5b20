using Data.World;
using Game.Buildings;
using Velmora.Helpers.Extensions;

namespace Game.Customers;

/// <summary>Chooses the departments of a visit, sending visitors where a stylist or at least a seat is free.</summary>
internal sealed class VisitPlanner(IReadOnlyList<Department> departments)
{
    /// <summary>The least weight of a department, so that even the slowest gets visitors.</summary>
    private const float MinDepartmentChance = 0.3f;

    /// <summary>Per department, the visitors who are heading for it or standing at it.</summary>
    private readonly Dictionary<Department, int> departmentsPreQueue = [];

    /// <summary>The total weight of the departments; 0 while the salon has no parking or no cash desk.</summary>
    public float DepartmentsChanceSum { get; set; }

    public static float WeightOf(Department department) => MathF.Max(department.CarryingCapacity, MinDepartmentChance);

    /// <summary>Starts at the base department and adds the others in order, until the visitor has had enough.</summary>
    public List<Building> Plan(Department? baseDepartment)
    {
        List<Building> plan = [];
        baseDepartment ??= ChooseBase();
        if (baseDepartment is null)
            return plan;

        plan.Add(baseDepartment);
        AddDepartmentsPreQueue(baseDepartment);
        foreach (var department in departments.Where(department => department != baseDepartment))
        {
            if (Rng.Value < CustomersTimings.Instance.SkipNextDepartmentsChance)
                break;
            plan.Add(department);
        }
        return plan;
    }

    /// <summary>Draws the index of a department by weight.</summary>
    public int DrawDepartmentIndex() => DrawIndex(departments, DepartmentsChanceSum);

    public void AddDepartmentsPreQueue(Department department) =>
        departmentsPreQueue[department] = Heading(department) + 1;

    public void SubtractDepartmentsPreQueue(Department department) =>
        departmentsPreQueue[department] = Math.Max(0, Heading(department) - 1);

    private int Heading(Department department) => departmentsPreQueue.GetValueOrDefault(department);

    private Department? ChooseBase()
    {
        var idle = departments.Where(room => Math.Max(Heading(room), room.Queue) < room.ProduceCapacity).ToList();
        if (idle.Count > 0)
            return idle.GetRandom();

        var roomy = departments.Where(room => room.QueueCapacity - room.Queue >= 2).ToList();
        if (roomy.Count > 0)
            return roomy[DrawIndex(roomy, roomy.Sum(WeightOf))];

        return departments.Count > 0 ? departments[DrawDepartmentIndex()] : null;
    }

    private static int DrawIndex(IReadOnlyList<Department> candidates, float totalWeight)
    {
        var remaining = Rng.Range(0f, totalWeight);
        for (var i = 0; i < candidates.Count; i++)
        {
            remaining -= WeightOf(candidates[i]);
            if (remaining <= 0f)
                return i;
        }
        return candidates.Count - 1;
    }
}
