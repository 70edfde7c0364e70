namespace Harrowfield.Game.Player;

/// <summary>Gives injections. Levels and matches keep separate stocks, so counting them is the caller's job.</summary>
public sealed class Injector(FPSPlayer player)
{
    /// <summary>An injection is refused until more than this many hit points are missing.</summary>
    private const float LeastWound = 50;

    private const float LockOutSeconds = 3;

    public bool allowInjection { get; private set; } = true;

    /// <summary>Heals the player if they are hurt enough and have not just been injected, and says whether it did.</summary>
    public bool TryInject()
    {
        if (!allowInjection || !player.IsAlive || player.hitPoints >= player.maximumHitPoints - LeastWound)
        {
            return false;
        }

        SetReady(false);
        player.HealPlayer(FPSPlayer.FullHeal);
        player.otherfx.PlayOneShot(player.sounds.Injection);
        player.CallLater(() => SetReady(true), LockOutSeconds);
        return true;
    }

    private void SetReady(bool ready)
    {
        allowInjection = ready;
        player.hud.healingEffect.SetActive(!ready);
        player.hud.healingEffect2.SetActive(!ready);
    }
}
