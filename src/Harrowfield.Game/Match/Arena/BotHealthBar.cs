namespace Harrowfield.Game.Match.Arena;

/// <summary>The name and health of the bot that the player hit last. The background trails behind the front.</summary>
public sealed record BotHealthBar(Entity Plate, Picture aiHealthbarBackground, Picture aiHealthbarfront, Label aiName)
{
    private const float TrailSeconds = 1;

    public void Show(string name, float fill)
    {
        Plate.Show();
        (aiName.Text, aiHealthbarfront.Fill) = (name, fill);
        aiHealthbarBackground.FillTo(fill, TrailSeconds).Then(HideHealthBar);
    }

    public void HideHealthBar() => Plate.Hide();
}
