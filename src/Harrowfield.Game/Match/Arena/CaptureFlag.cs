using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Match.Arena;

/// <summary>A domination zone. It goes on turning to the side that stood in it last, even once that side has left.</summary>
public sealed class CaptureFlag : Behaviour, ITriggerListener
{
    private const float Whole = 100;

    /// <summary>The flag is neutral while the blues have less than the one and the reds no more than the other.</summary>
    private const float BlueHold = 50, RedHold = 51;

    private const float SecondsBetweenAnnouncements = 1;

    /// <summary>How much paler the marker is than the cloth, so that it reads on the radar and by night.</summary>
    private const float MarkerPallor = 0.5f;

    private static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);

    public required FlagReadout readout;

    /// <summary>The cloth, which takes the holder's colour.</summary>
    public required Material spriterenderer;

    public required NavigationElement marker;
    public required SoundClip lossSound;
    public Colour nuteral = Colour.White;

    /// <summary>Percent a second.</summary>
    public float captureSpeed = 1;

    /// <summary>Which side stood in the zone last.</summary>
    public bool redTeam, blueTeam;

    public float redPercantage, bluePercantage;

    private float textUpdateDelay = 1;
    private long lastLivingFrame = -1;
    private bool lostsound, takensound;

    public bool IsBlue => bluePercantage >= Whole;
    public bool IsRed => redPercantage >= Whole;

    public void OnTriggerStay(Collider other)
    {
        if (other.Entity.Find<FPSPlayer>() is { } player)
        {
            Touch(player.IsAlive, Target.PlayerTeam);
            Log.Chatter($"{other.Entity.Name} is triggered");
        }
        else if (other.Entity.Find<HitLocation>()?.damageComponent is { } bot)
        {
            Touch(bot.hitPoints > 0, bot.targetable.teamId);
        }
    }

    protected override void OnFrame()
    {
        if (blueTeam != redTeam)
        {
            Grow(captureSpeed * Clock.Delta * (blueTeam ? 1 : -1));
        }

        if (bluePercantage < BlueHold && redPercantage <= RedHold)
        {
            Paint(nuteral);
        }
        else if (IsRed || IsBlue)
        {
            Paint(IsRed ? Red : Blue);
            if (Clock.Time > textUpdateDelay + SecondsBetweenAnnouncements)
            {
                textUpdateDelay = Clock.Time;
                PlaySound();
            }
        }
    }

    /// <summary>A body halts the capture, but not for someone who stands over it.</summary>
    private void Touch(bool alive, int team)
    {
        lastLivingFrame = alive ? Clock.Frame : lastLivingFrame;
        if (alive || lastLivingFrame != Clock.Frame)
        {
            (blueTeam, redTeam) = (alive && team == Target.PlayerTeam, alive && team == Target.EnemyTeam);
        }
    }

    private void Grow(float towardsBlue)
    {
        bluePercantage = Math.Clamp(bluePercantage + towardsBlue, 0, Whole);
        redPercantage = Math.Clamp(redPercantage - towardsBlue, 0, Whole);
        readout.FillImage.Colour = blueTeam ? Blue : Red;
        readout.FillImage.Fill = (blueTeam ? bluePercantage : redPercantage) / Whole;
    }

    private void Paint(Colour colour) =>
        (spriterenderer.Tint, marker.tint) = (colour, Colour.Lerp(colour, Colour.White, MarkerPallor));

    private void PlaySound()
    {
        if (redTeam && !lostsound)
        {
            (lostsound, takensound, readout.Message.Text) = (true, false, "Lost");
            SoundsManager.instance?.PlayDominationSound(lossSound);
        }
        else if (blueTeam && !takensound)
        {
            (lostsound, takensound, readout.Message.Text) = (false, true, "Captured");
        }
    }
}
