using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>A cover soldier's hit points and death.</summary>
public sealed class Health : Behaviour
{
    private const float FatalForceFactor = 2;

    public float totalHeatlh = 100;
    public float bodyStayTime = 3;

    /// <summary>A hit this long after the last one that did so pins him to his cover.</summary>
    public float hitAnimDelay = 4;

    private float lastHitime;
    private bool setAlertOnce;

    public event Action? onDie;

    public bool die { get; private set; }

    /// <summary>Whether the hit that killed him was to the head.</summary>
    public bool isthisHeadShot { get; private set; }

    private AI myAiScript => field ??= Entity.Get<AI>();

    /// <summary>A hit on one of his zones. If it kills, it pushes that zone's body.</summary>
    public void ApplyDamage(float damage, bool isHeadShot, Vector3 attackDirection, float force, Body? struck)
    {
        if (die)
        {
            return;
        }

        totalHeatlh -= damage;
        if (Clock.Time > lastHitime + hitAnimDelay)
        {
            (lastHitime, myAiScript.canMovetoNextWaypoint) = (Clock.Time, false);
        }

        if (totalHeatlh <= 0)
        {
            isthisHeadShot = isHeadShot;
            Die();
            struck?.AddForce(attackDirection * force * FatalForceFactor, Push.Impulse);
        }
    }

    /// <summary>Damage from no direction, such as a blast's. If he lives through it, he comes for the player.</summary>
    public void ApplyDamage(float damage)
    {
        if (die)
        {
            return;
        }

        totalHeatlh -= damage;
        if (totalHeatlh <= 0)
        {
            Die();
        }
        else if (!setAlertOnce)
        {
            setAlertOnce = myAiScript.huntPlayer = true;
        }
    }

    public void SetTimeScale() => TimeKeeper.Current.Restart();

    protected override void OnFirstRun() => Entity.AllBelow<Body>().ForEach(static body => body.IsKinematic = true);

    private void Die()
    {
        var brain = myAiScript;
        die = true;
        brain.agent.Enabled = brain.Enabled = brain.myGunScript.Enabled = brain.myAnimatorComponent.Enabled = false;
        Log.Guard(CountKill);
        Entity.AllBelow<Body>().ForEach(static body => body.IsKinematic = false);
        Log.Guard(onDie);
        Entity.Add(new RemoveBody { bodyStayTime = bodyStayTime });
    }

    private void CountKill()
    {
        GamePlay_Controller.instance?.currentkillCount += 1;
        WavesManager.wavekillCounter++;

        // Whatever the kind of wave: one that waits to be cleared may end on him, and would otherwise never move on.
        WavesManager.instance?.CheckNextWave();
        GamePlay_Controller.instance?.CheckLevelComplete();
        if (!isthisHeadShot)
        {
            SoundsManager.instance?.PlayVoiceOverSound();
        }
    }
}
