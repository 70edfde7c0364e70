namespace Harrowfield.Game.Match.Arena;

/// <summary>One side's kills on the HUD.</summary>
public sealed record TeamScore(Label KillsText, Picture KillsBar)
{
    /// <summary>The kills that fill the bar, whatever the match's limit is.</summary>
    public const int FullBarKills = 50;

    public void Show(int kills)
    {
        KillsText.SetNumber(kills);
        KillsBar.Fill = (float)kills / FullBarKills;
    }
}
