namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>The button of a reward for a video, and the notice that replaces it once the reward is given.</summary>
public sealed record VideoOffer(Button WatchButton, Entity GrantedNotice)
{
    public void MarkGranted()
    {
        WatchButton.Entity.Hide();
        GrantedNotice.Show();
    }
}
