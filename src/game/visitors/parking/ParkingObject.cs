using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Game.Buildings;

/// <summary>The scene side of the parking, which hands out the physical places.</summary>
/// <remarks>
/// The layout is read from the direct children: "exit", "vipplace", "empty" (the lane by which the VIP car leaves),
/// every child with "line" in its name, and the one that carries an <see cref="UndergroundParking"/>.
/// </remarks>
public sealed class ParkingObject : BuildingObject
{
    /// <summary>A row of places: every child of its object but the one named "exit".</summary>
    public sealed class Line
    {
        private readonly bool[] free;

        public Line(SceneObject enter)
        {
            Enter = enter;
            Exit = ExitOf(enter);
            Points = [.. enter.Children.Where(child => child != Exit)];
            free = [.. Points.Select(_ => true)];
        }

        public SceneObject Enter { get; }
        public SceneObject Exit { get; }
        public SceneObject[] Points { get; }
        public IReadOnlyList<bool> Free => free;

        public bool TryGetPlace([NotNullWhen(true)] out SceneObject? point)
        {
            for (var i = 0; i < Points.Length; i++)
            {
                if (!free[i] || !Points[i].ActiveInHierarchy)
                    continue;
                free[i] = false;
                point = Points[i];
                return true;
            }
            point = null;
            return false;
        }

        public bool ReleasePlace(SceneObject point)
        {
            var index = Array.IndexOf(Points, point);
            if (index >= 0)
                free[index] = true;
            return index >= 0;
        }
    }

    /// <summary>Shown while the next level is affordable.</summary>
    internal SceneObject? availableParkingUpgrade;

    /// <summary>Shows the number of free places.</summary>
    internal WorldText placeCounter = null!;

    private readonly List<Line> lines = [];
    private UndergroundParking? undergroundParking;
    private SceneObject? exit;
    private SceneObject? vipPlace;
    private SceneObject? emptyLineEnter;

    public SceneObject? ParkingLight => availableParkingUpgrade;
    public IReadOnlyList<Line> Lines => lines;

    public SceneObject Exit => exit ?? throw Missing(Owner, "exit");
    public SceneObject VipPlace => vipPlace ?? throw Missing(Owner, "vipplace");
    public SceneObject EmptyLineEnter => emptyLineEnter ?? throw Missing(Owner, "empty");
    public SceneObject EmptyLineExit => ExitOf(EmptyLineEnter);
    public SceneObject UndergroundCustomerPlace => Underground.CustomerResp;
    public SceneObject UndergroundUpPoint => Underground.UpPoint;
    public SceneObject UndergroundDownPoint => Underground.DownPoint;

    public int FreePlaces
    {
        set => placeCounter.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private UndergroundParking Underground => undergroundParking ?? throw Missing(Owner, nameof(UndergroundParking));

    /// <summary>Shows that many places line by line, and puts the rest underground.</summary>
    public void RefreshPlaces(int places)
    {
        foreach (var line in lines)
        {
            line.Enter.SetActive(places > 0);
            if (places <= 0)
                continue;
            foreach (var point in line.Points)
                point.SetActive(places-- > 0);
        }
        undergroundParking?.SetCapacity(places);
    }

    public bool TryGetPlace(out ParkingSpot spot)
    {
        foreach (var line in lines)
        {
            if (!line.TryGetPlace(out var place))
                continue;
            spot = new ParkingSpot(line.Enter, place, line.Exit, Underground: false);
            return true;
        }
        spot = default;
        return undergroundParking is not null && undergroundParking.TryGetParkingPlace(out spot);
    }

    /// <summary>Takes a place back; false when it is not one of this parking's.</summary>
    public bool ReleasePlace(SceneObject line, SceneObject point)
    {
        if (line != undergroundParking?.Enter)
            return lines.Find(candidate => candidate.Enter == line)?.ReleasePlace(point) ?? false;
        undergroundParking.ReleasePlace();
        return true;
    }

    public void Click(int tabIndex) => UpgradeShops.ShowParking(tabIndex);

    internal static bool IsLine(SceneObject child) => child.Name.Contains("line", StringComparison.OrdinalIgnoreCase);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Owner.Children)
            ReadLayout(child);

        // Unlike the other buildings, the bare lot is there before it is bought.
        Owner.SetActive(true);
        availableParkingUpgrade?.SetActive(false);
        RefreshPlaces(0);
    }

    private void ReadLayout(SceneObject child)
    {
        if (IsNamed(child, "exit"))
            exit = child;
        else if (IsLine(child))
            lines.Add(new Line(child));
        else if (child.Get<UndergroundParking>() is { } underground)
            undergroundParking = underground;
        else if (IsNamed(child, "vipplace"))
            vipPlace = child;
        else if (IsNamed(child, "empty"))
            emptyLineEnter = child;
    }

    private static bool IsNamed(SceneObject point, string name) =>
        point.Name.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static SceneObject ExitOf(SceneObject line) =>
        line.Children.FirstOrDefault(child => IsNamed(child, "exit")) ?? throw Missing(line, "exit");

    private static InvalidOperationException Missing(SceneObject parent, string child) =>
        new($"\"{parent.Name}\" has no child \"{child}\"");
}
