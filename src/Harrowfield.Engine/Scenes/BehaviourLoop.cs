namespace Harrowfield.Engine.Scenes;

/// <summary>Calls the running behaviours in each phase of a frame.</summary>
internal sealed class BehaviourLoop(GameClock clock, Logger log)
{
    private static readonly Phase[] Phases = [Phase.PhysicsStep, Phase.Frame, Phase.AfterFrame];

    private readonly List<Behaviour> awaitingFirstRun = [];

    /// <summary>One list for each phase and each place in the update order.</summary>
    private readonly List<Behaviour>[][] lists =
        [.. Phases.Select(_ => Enum.GetValues<UpdateOrder>().Select(_ => new List<Behaviour>()).ToArray())];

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
                ListsOf(phase)[(int)behaviour.Order].Add(behaviour);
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
        foreach (var list in ListsOf(phase))
        {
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

    private List<Behaviour>[] ListsOf(Phase phase) => lists[BitOperations.Log2((uint)phase)];

    private bool IsHeld(Behaviour behaviour) => clock.Frozen && !behaviour.RunsWhileFrozen;
}
