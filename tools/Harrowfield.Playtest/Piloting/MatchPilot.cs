using Harrowfield.Game.Match.Arena;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Piloting;

/// <summary>The autopilot in a match: it also goes for the flags, and returns as soon as it may after a death.</summary>
internal sealed class MatchPilot(Run run, MultiplayerManager match)
{
    private readonly Autopilot pilot = new(run) { Errand = () => NearestOpenFlag(match) };

    public void Act()
    {
        pilot.Act();
        if (!run.Options.Idle && match.fpsPlayerComponent.waitingforRespawn && Clicks.CanClick("Spawn"))
        {
            run.Click("Spawn");
        }
    }

    public void LetGo() => pilot.LetGo();

    private static Vector3? NearestOpenFlag(MultiplayerManager match) => match.currentMode != MPModes.Domination
        ? null
        : new[] { match.multiplayerModes.firstFlagObj, match.multiplayerModes.secondFlagObj }
            .Where(flag => !flag.IsBlue)
            .MinBy(flag => flag.Entity.Position.DistanceTo(match.fpsPlayerComponent.Feet))?.Entity.Position;
}
