using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Player.Feedback;

/// <summary>Drops a badge onto the HUD for each kill. Badges that come too fast wait their turn.</summary>
public sealed class KillBadge : Behaviour
{
    /// <summary>A kill this long after the last stands alone; one that comes sooner than the second is not shown.</summary>
    private const float SingleKillGap = 4, DoubleKillGap = 2;

    /// <summary>A bot's kill is shown this long after its death.</summary>
    private const float BotKillDelay = 1;

    /// <summary>A new badge slides into place and pops: it swells, then settles at its own size.</summary>
    private const float ArriveSeconds = 0.1f, PopScale = 1.3f, PopSeconds = 0.3f, SettleSeconds = 0.1f;

    /// <summary>Badges shown at once; an older one is put away.</summary>
    private const int MostShown = 3;

    /// <summary>The second and third badges shrink to these sizes as newer ones push them down.</summary>
    private const float SecondScale = 0.8f, SecondShrinkSeconds = 0.5f, ThirdScale = 0.6f, ThirdShrinkSeconds = 0.4f;

    private const float StepDownSeconds = 0.2f;

    /// <summary>The words that come with a badge fade in and grow a little.</summary>
    private const float WordsFadeSeconds = 1, WordsScale = 1.1f, WordsGrowSeconds = 0.5f;

    private const float AllyWordsFadeSeconds = 0.5f, AllyWordsShownFor = 2;

    private readonly Queue<Entity> killBatchQueue = new();
    private readonly List<Entity> stack = [];
    private float lastBatchSpawntime;
    private float timeSincelastKilled;
    private int singlekillIndex;
    private int doublekillIndex;
    private int headshotIndex;

    public required Entity[] singleKill;
    public required Entity[] doubleKill;
    public required Entity[] headShot;
    public required Label doubleKillTxtobj;
    public required Label headShotTxtobj;
    public required Label allyKilledTxtObj;
    public required SoundClip impactSound;
    public required SoundClip txtappersound;
    public required Entity spawnPoint;
    public Vector2 firstBatchPosition;
    public Vector2 secondBatchPosition;
    public Vector2 thirdBatchPosition;
    public float killBatchDelay = 1.5f;

    public static KillBadge? instance => Live<KillBadge>.Instance;

    public void ShowKillBatch()
    {
        var gap = Clock.Time - timeSincelastKilled;
        timeSincelastKilled = Clock.Time;
        if (gap > SingleKillGap)
        {
            SpawnBatch(Next(singleKill, ref singlekillIndex));
        }
        else if (gap > DoubleKillGap)
        {
            SpawnBatch(Next(doubleKill, ref doublekillIndex));
            ShowTxtObj(doubleKillTxtobj);
        }
    }

    public void ShowDelayedKillBatch() => CallLater(ShowKillBatch, BotKillDelay);

    public void ShowHeadShot()
    {
        SpawnBatch(Next(headShot, ref headshotIndex));
        ShowTxtObj(headShotTxtobj);
    }

    public void ShowAllyKilledTxtObj()
    {
        FadeIn(allyKilledTxtObj, AllyWordsFadeSeconds);
        CallLater(HideAllyKilledTxtObj, AllyWordsShownFor);
    }

    public void HideAllyKilledTxtObj() => allyKilledTxtObj.Entity.Hide();

    public void SpawnBatch(Entity badge)
    {
        if (Clock.Time - lastBatchSpawntime < killBatchDelay)
        {
            killBatchQueue.Enqueue(badge);
            return;
        }

        badge.Get<Destroyer>().HideObject();
        stack.RemoveAll(static shown => !shown.IsOn);
        stack.Insert(0, badge);
        MakeRoom();

        PlayAudioAtPos.PlayClipAt(impactSound, spawnPoint.Position);
        badge.SetParent(spawnPoint, keepWorldPose: false);
        badge.Get<UiBox>().Position = default;
        badge.Show();
        badge.Get<UiBox>().SlideTo(firstBatchPosition, ArriveSeconds);
        badge.ScaleTo(PopScale, PopSeconds).With(Ease.InOutBounce);
        badge.ScaleTo(1, SettleSeconds).With(Ease.InOutBounce);
        lastBatchSpawntime = Clock.Time;
    }

    public void ShowTxtObj(Label text)
    {
        PlayAudioAtPos.PlayClipAt(txtappersound, spawnPoint.Position);
        FadeIn(text, WordsFadeSeconds);
        text.Entity.ScaleTo(WordsScale, WordsGrowSeconds).With(Ease.OutBack);
    }

    protected override void OnWake() => Live<KillBadge>.Instance = this;

    protected override void OnFrame()
    {
        if (killBatchQueue.Count > 0 && Clock.Time - lastBatchSpawntime > killBatchDelay)
        {
            Log.Chatter("kill batch has some object in queue");
            SpawnBatch(killBatchQueue.Dequeue());
        }
    }

    private static Entity Next(Entity[] badges, ref int index)
    {
        var badge = badges[index];
        index = (index + 1) % badges.Length;
        return badge;
    }

    private static void FadeIn(Label text, float seconds)
    {
        text.Entity.Hide();
        text.Entity.Show();
        text.Alpha = 0;
        text.FadeTo(1, seconds);
    }

    /// <summary>Older badges shrink and move down; a fourth is put away.</summary>
    private void MakeRoom()
    {
        if (stack.Count > MostShown)
        {
            stack[MostShown].Get<Destroyer>().HideObject();
        }

        if (stack.Count > 2)
        {
            stack[2].ScaleTo(ThirdScale, ThirdShrinkSeconds);
            stack[2].Get<UiBox>().SlideTo(thirdBatchPosition, StepDownSeconds);
        }

        if (stack.Count > 1)
        {
            stack[1].ScaleTo(SecondScale, SecondShrinkSeconds);
            stack[1].Get<UiBox>().SlideTo(secondBatchPosition, StepDownSeconds);
        }
    }
}
