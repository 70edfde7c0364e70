namespace Harrowfield.Game.Match.Arena.Lobby;

/// <summary>One place in the lobby.</summary>
public sealed class PlayerProfileData : Component
{
    public required Label playerNametext;
    public required Picture profileImage;

    /// <summary>What stands in the place until someone has taken it.</summary>
    public required Entity Vacancy;

    public bool IsTaken => profileImage.Entity.IsOn;

    public void ShowName(string name)
    {
        Vacancy.Hide();
        playerNametext.Text = name;
    }

    public void ShowAvatar(Sprite? avatar)
    {
        profileImage.Sprite = avatar;
        profileImage.Entity.Show();
    }
}
