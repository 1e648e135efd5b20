/*
 * Steps a crowd of agents by comparing each pair once. Step copies positions and headings into
 * members first, so agents that have already moved do not affect how later pairs are judged. Pairs
 * closer than PersonalSpace add to each other's pressure and may mark one as a follower, and the
 * sums are then handed to NavAgent.Step.
 */
using System.Runtime.InteropServices;

namespace Glowtown.Engine;

/// <summary>Moves the enabled agents, telling each which way its neighbours are pressing.</summary>
internal sealed class Crowd
{
    private const float PersonalSpace = 0.8f;
    private const float SameWay = 0.5f;

    private readonly LiveList<NavAgent> agents = new();
    private readonly List<Member> members = [];

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Step(float seconds)
    {
        members.Clear();
        foreach (var agent in agents)
            members.Add(new Member(agent, agent.Owner.Position.XZ(), agent.Heading));

        // The span lets pairs be changed in place; members must not grow or shrink while it is in
        // use.
        var all = CollectionsMarshal.AsSpan(members);
        for (var i = 0; i < all.Length; i++)
        {
            for (var j = i + 1; j < all.Length; j++)
            {
                if (Vector2.DistanceSquared(all[i].Position, all[j].Position) < PersonalSpace * PersonalSpace)
                {
                    PressApart(ref all[i], ref all[j]);
                    FindFollower(ref all[i], ref all[j]);
                }
            }
            // Agent i is complete here: earlier rounds compared it with those before it, this one
            // with those after.
            all[i].Agent.Step(seconds, all[i].Pressure, all[i].IsBehindSomeone);
        }
    }

    private static void PressApart(ref Member first, ref Member second)
    {
        var apart = first.Position == second.Position ? Vector2.UnitX : first.Position - second.Position;
        // Grows from 0 at the edge of PersonalSpace towards 2 at no distance; 0.4 apart gives 1.
        var pressure = apart.Normalized() * 2 * (1 - Vector2.Distance(first.Position, second.Position) / PersonalSpace);
        first.Pressure += pressure;
        second.Pressure -= pressure;
    }

    /// <summary>Of two who go the same way exactly one is behind, so a crowd always has someone at full speed.</summary>
    private static void FindFollower(ref Member first, ref Member second)
    {
        // Unit headings more than 60 degrees apart fall below 0.5, as does the zero heading of
        // someone standing.
        if (Vector2.Dot(first.Heading, second.Heading) < SameWay)
            return;
        if (Vector2.Dot(second.Position - first.Position, first.Heading + second.Heading) > 0)
            first.IsBehindSomeone = true;
        else
            second.IsBehindSomeone = true;
    }

    private record struct Member(NavAgent Agent, Vector2 Position, Vector2 Heading)
    {
        public bool IsBehindSomeone;
        public Vector2 Pressure;
    }
}
