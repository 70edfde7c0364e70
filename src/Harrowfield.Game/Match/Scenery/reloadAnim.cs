namespace Harrowfield.Game.Match.Scenery;

/// <summary>Makes its object's picture throb: it spreads and fades, and comes back.</summary>
public sealed class reloadAnim : Behaviour
{
    private static readonly Vector3 Spread = new(1.6f, 0.35f, 0.6f);

    /// <summary>The seconds of one spread or one return, set by the scene.</summary>
    public float DurationSeconds;

    /// <summary>The ease of the fade, and that of the spread.</summary>
    public Ease EaseType, EaseType2;

    protected override void OnFirstRun()
    {
        Entity.Get<Picture>().FadeTo(0, DurationSeconds).With(EaseType).Repeating(Repeat.BackAndForth);
        Entity.ScaleTo(Spread, DurationSeconds).With(EaseType2).Repeating(Repeat.BackAndForth);
    }
}
