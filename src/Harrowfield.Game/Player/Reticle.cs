namespace Harrowfield.Game.Player;

/// <summary>Shows and hides the crosshair, and flashes the hit marker.</summary>
public sealed class Reticle : Behaviour
{
    private const float HitMarkerSeconds = 0.3f;

    /// <summary>The crosshair waits this long after the sights come down, until the gun is out of its way.</summary>
    private const float ReturnDelay = 0.2f;

    public required FPSPlayer player;
    public required SoundSource hitmarkfx;
    public bool crosshairEnabled = true;
    public Colour hitmarkerColor = new(1, 0, 0, 0.7f);

    private float restingAlpha;
    private float markedHitTime = float.NegativeInfinity;

    public override UpdateOrder Order => UpdateOrder.Player;

    protected override void OnFirstRun()
    {
        restingAlpha = crosshairEnabled ? player.hud.crosshairUiObj.Alpha : 0;
        player.hud.hitmarkerUiObj.Colour = crosshairEnabled ? hitmarkerColor : Colour.Clear;
        player.hud.hitmarkerUiObj.Enabled = false;
    }

    protected override void OnFrame()
    {
        ShowHitMarker();
        ShowCrosshair();
    }

    private void ShowHitMarker()
    {
        if (Clock.Time - player.hitTime > HitMarkerSeconds)
        {
            player.hud.hitmarkerUiObj.Enabled = false;
        }
        else if (markedHitTime != player.hitTime && !player.WeaponBehaviorComponent.IsSwinging)
        {
            markedHitTime = player.hitTime;
            player.hud.hitmarkerUiObj.Enabled = true;
            hitmarkfx.Pitch = Clock.Scale;
            hitmarkfx.PlayOneShot(player.sounds.hitMarker);
        }
    }

    private void ShowCrosshair()
    {
        var crosshair = player.hud.crosshairUiObj;
        var weapon = player.WeaponBehaviorComponent;
        if (!player.IronsightsComponent.reloading && (!player.zoomed || weapon.tuning.showZoomedCrosshair))
        {
            crosshair.Enabled |= Clock.Time > player.zoomButton.zoomStopTime + ReturnDelay;
        }
        else if ((!weapon.tuning.IsMelee || weapon.tuning.zoomIsBlock) && !weapon.tuning.unarmed)
        {
            crosshair.Enabled = false;
        }

        crosshair.Colour = player.reticleColor.WithAlpha(weapon.showAimingCrosshair ? restingAlpha : 0);
    }
}
