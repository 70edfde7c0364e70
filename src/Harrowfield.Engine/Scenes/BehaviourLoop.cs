namespace Harrowfield.Engine.Scenes;

/// <summary>Calls the running behaviours in each phase of a frame.</summary>
internal sealed class BehaviourLoop(GameClock clock, Logger log)
{
    private static readonly Phase[] Phases = [Phase.PhysicsStep, Phase.Frame, Phase.AfterFrame];

    private readonly List<Behaviour> awaitingFirstRun = [];

    /// <summary>For each phase, one list for each rank of the update order that has been used, in order of rank.</summary>
    private readonly List<RankList>[] lists = [.. Phases.Select(_ => new List<RankList>())];

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.HasRun)
        {
            if (!behaviour.AwaitsFirstRun)
            {
                behaviour.AwaitsFirstRun = true;
                awaitingFirstRun.Add(behaviour);
            }

            return;
        }

        foreach (var phase in Phases)
        {
            if (((behaviour.Listed | behaviour.Unused) & phase) == 0)
            {
                behaviour.Listed |= phase;
                ListOf(ListsOf(phase), behaviour.Order.Rank).Add(behaviour);
            }
        }
    }

    /// <summary>Makes every pending first run, including those of behaviours that a first run switches on.</summary>
    public void RunFirstRuns()
    {
        var kept = 0;
        for (var i = 0; i < awaitingFirstRun.Count; i++)
        {
            var behaviour = awaitingFirstRun[i];
            if (IsHeld(behaviour))
            {
                awaitingFirstRun[kept++] = behaviour;
                continue;
            }

            behaviour.AwaitsFirstRun = false;
            if (behaviour.IsRunning && !behaviour.Entity.IsDoomed)
            {
                log.Guard(behaviour, static first => first.MakeFirstRun());
                Enlist(behaviour);
            }
        }

        awaitingFirstRun.RemoveRange(kept, awaitingFirstRun.Count - kept);
    }

    public void Run(Phase phase)
    {
        // Walked by rank, so a rank first used meanwhile runs in its place: this frame if it comes later, else next.
        var ranks = ListsOf(phase);
        for (var rank = NextAfter(ranks, int.MinValue); rank is not null; rank = NextAfter(ranks, rank.Rank))
        {
            var list = rank.Behaviours;

            // Behaviours that stopped are dropped as the list is walked; those that start meanwhile join its end.
            var kept = 0;
            for (var i = 0; i < list.Count; i++)
            {
                var behaviour = list[i];
                if (!behaviour.IsRunning || (behaviour.Unused & phase) != 0)
                {
                    behaviour.Listed &= ~phase;
                    continue;
                }

                list[kept++] = behaviour;
                if (!IsHeld(behaviour))
                {
                    log.Guard((behaviour, phase), static call => call.behaviour.Make(call.phase));
                }
            }

            list.RemoveRange(kept, list.Count - kept);
        }
    }

    private static List<Behaviour> ListOf(List<RankList> ranks, int rank)
    {
        var at = 0;
        while (at < ranks.Count && ranks[at].Rank < rank)
        {
            at++;
        }

        if (at == ranks.Count || ranks[at].Rank != rank)
        {
            ranks.Insert(at, new RankList(rank));
        }

        return ranks[at].Behaviours;
    }

    private static RankList? NextAfter(List<RankList> ranks, int rank)
    {
        foreach (var list in ranks)
        {
            if (list.Rank > rank)
            {
                return list;
            }
        }

        return null;
    }

    private List<RankList> ListsOf(Phase phase) => lists[BitOperations.Log2((uint)phase)];

    private bool IsHeld(Behaviour behaviour) => clock.Frozen && !behaviour.RunsWhileFrozen;
}
