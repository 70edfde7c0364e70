using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>A squad soldier's hit points and fall. His death is no part of the level's kill target.</summary>
public sealed class HealthScript : Behaviour
{
    // Hit points by squad level: tough on the first, weak up to the tenth, and from the eleventh on more with each level.
    private const int OpeningLevel = 1, OpeningHealth = 200, BaseHealth = 25;
    private const int FirstRisingLevel = 11, RisingHealth = 60, HealthPerLevel = 2;

    public required Animator animator;
    public BaseScript? myAIBaseScript;

    /// <summary>0 or less is dead.</summary>
    public float health;

    public event Action? Died;

    public bool deadFlag { get; private set; }

    private static GamePlay_Controller? GamePlayScr => GamePlay_Controller.instance;

    public void Damage(float amount)
    {
        health -= amount;
        animator.SetTrigger(SoldierAnimation.Flinch);
        if (health <= 0)
        {
            DeathCheck();
        }
    }

    /// <summary>Kills him. The death goes on record unless the level is one kill from its end.</summary>
    public void DeathCheck()
    {
        KillAI();
        if (GamePlayScr is not { } level || level.TotalNumberOfEnemies != level.totalEnemiesToKill - 1)
        {
            myAIBaseScript?.KillAI();
        }
    }

    /// <summary>He stops acting and falls as a ragdoll.</summary>
    public void KillAI()
    {
        if (deadFlag)
        {
            return;
        }

        deadFlag = true;
        animator.Enabled = false;
        myAIBaseScript?.Enabled = false;
        Entity.AllBelow<Body>().ForEach(static body => body.IsKinematic = false);
        SoundsManager.instance?.PlayVoiceOverSound();
        Log.Guard(Died);
    }

    protected override void OnWake() => health = Settings.GetInt(StoredKeys.SquadLevel) switch
    {
        OpeningLevel => OpeningHealth,
        >= FirstRisingLevel and var level => HealthPerLevel * level + RisingHealth,
        _ => BaseHealth,
    };
}
