/*
 * Checks how flags are taken in Domination and how a match that runs out of time is judged. A flag
 * gains a side's percentage while one of that side stands at it, and a full capture takes about
 * eight seconds, so two seconds are worth 25 and four are worth 50. StartAlone leaves the field
 * without active bots, and the tests then move the player or a single red bot onto a flag.
 */
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Game.Match.Arena;

public sealed class CaptureFlagTests : IDisposable
{
    private readonly ArenaApp game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void AFlagTakesEightSecondsAtAnyFrameRateAndADeadPlayerTakesNothing(int framesPerSecond)
    {
        game.FramesPerSecond = framesPerSecond;
        game.Open(MPModes.Domination).StartAlone();
        var (first, second, start) = (game.Sides.firstFlagObj, game.Sides.secondFlagObj, Clock.Time);
        game.Player.MovePlayer(first.Entity.Position + Vector3.UnitY, 0);
        game.RunUntil(() => game.Shows("Captured"));
        Assert.InRange(Clock.Time - start, 7.9, 8.2);

        game.Player.MovePlayer(second.Entity.Position + Vector3.UnitY, 0);
        game.Run(2);
        game.KillPlayer();
        game.Run(9);
        // Two of eight seconds give 25. The nine seconds after the death would have been enough
        // for a whole capture, so the share must have stood still.
        Assert.InRange(second.bluePercantage, 23, 27);
    }

    [Fact]
    public void AFallenHolderHaltsTheCaptureUntilThePlayerStandsOverHim()
    {
        game.Open(MPModes.Domination).StartAlone();
        var (flag, holder) = (game.Sides.firstFlagObj, game.Sides.redTeamPlayerStats[0].Entity);
        // He is put in place before he is shown, so he enters play already standing at the flag.
        holder.Position = flag.Entity.Position;
        holder.Show();
        game.Run(2);
        holder.Get<DamageAI>().ApplyDamage(5000, true, false, null, game.Player);
        game.Run(2);
        Assert.InRange(flag.redPercantage, 23, 27);

        game.Player.MovePlayer(flag.Entity.Position + new Vector3(2, 1, 0), 0);
        game.Run(4);
        // Four seconds bring the full 50, so blue does not first have to work off red's 25.
        Assert.InRange(flag.bluePercantage, 48, 52);
    }

    /// <summary>
    /// One flag each is a draw, which lights neither banner object.
    /// </summary>
    [Theory]
    [InlineData(true, true, MatchResults.Victory)]
    [InlineData(true, false, MatchResults.Draw)]
    [InlineData(false, false, MatchResults.Defeat)]
    public void ATimeOutShowsTheBannerOfItsResult(bool firstIsBlue, bool secondIsBlue, string result)
    {
        game.Open(MPModes.Domination, match => (match._CTFMatchTime, match.maximumKillLimit) = (16, 2)).StartAlone();
        var (first, second, hud) = (game.Sides.firstFlagObj, game.Sides.secondFlagObj, game.Match.hud);
        (first.blueTeam, first.redTeam) = (firstIsBlue, !firstIsBlue);
        (second.blueTeam, second.redTeam) = (secondIsBlue, !secondIsBlue);
        // Three kills exceed the limit of 2, yet the row without a blue flag still ends in defeat:
        // in this mode the flags decide.
        game.Score(3);
        game.RunUntil(() => game.Match.gameEnd, 12);
        Assert.Equal(result, hud.resultText.Text);
        Assert.Equal(
            (result == MatchResults.Victory, result == MatchResults.Defeat), (hud.victoryTxtObj.IsOn, hud.defeatTxtObj.IsOn));
    }
}
