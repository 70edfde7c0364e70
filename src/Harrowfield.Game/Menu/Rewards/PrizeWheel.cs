namespace Harrowfield.Game.Menu.Rewards;

/// <summary>The daily spin. Every prize is as likely as the next.</summary>
public sealed class PrizeWheel : Behaviour
{
    public const float SpinSeconds = 3.5f;

    private const int FullTurns = 4;
    private const float Circle = 360;

    public required DailyRewardSystem Daily;

    /// <summary>Clockwise from the top, where the pointer is.</summary>
    public required IReadOnlyList<Money> Prizes;

    public required Entity Wheel;

    /// <summary>Raised each time the pointer passes from one prize to the next.</summary>
    public event Action? Ticked;

    public event Action<Money>? Stopped;

    /// <summary>The prize already paid while the wheel still turns; the balances shown leave it out until then.</summary>
    private Money untold;

    /// <summary>From the push until the wheel comes to rest; what it won is not told before then.</summary>
    public bool IsTurning { get; private set; }

    private float Segment => Circle / Prizes.Count;

    /// <summary>A balance as the player should see it: a prize paid at the push only shows once the wheel has stopped.</summary>
    public static int Shown(Currency currency, int balance) =>
        Live<PrizeWheel>.Instance is { IsTurning: true, untold: var prize } && prize.Currency == currency
            ? balance - prize.Amount
            : balance;

    public void Spin()
    {
        if (!Daily.IsReady)
        {
            return;
        }

        // The prize is paid and the wait started before the wheel moves, so leaving in mid-spin neither loses nor repeats it.
        var won = Rng.Range(0, Prizes.Count);
        untold = Prizes[won];
        untold.Earn();
        Daily.RewardClick2();
        Settings.Save();

        var (end, passed) = (Circle * FullTurns + won * Segment, 0);
        IsTurning = true;
        Tweens.Run(this, 0, end, SpinSeconds, Turn).Then(() =>
        {
            IsTurning = false;
            Stopped?.Invoke(Prizes[won]);
        });

        void Turn(float roll)
        {
            Wheel.LocalAngles = new(0, 0, roll);
            if ((int)MathF.Round(roll / Segment) is var segments && segments != passed)
            {
                passed = segments;
                Ticked?.Invoke();
            }
        }
    }

    protected override void OnWake() => Live<PrizeWheel>.Instance = this;
}
