/*
 * Opens the chosen game's page with a referrer when the button is clicked, then logs which game it
 * was. The button must sit on the same object, since OnWake looks for it there.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Services;

public enum InHouseGame
{
    KRAG1,
    TALON,
}

/// <summary>Makes the button on its object lead to another of the maker's games.</summary>
public sealed class InhouseAdLink : Behaviour
{
    public InHouseGame inHouseGame;

    /// <summary>
    /// Any value other than KRAG1 leads to the Talon address.
    /// </summary>
    public static string AddressOf(InHouseGame game) => game == InHouseGame.KRAG1 ? Links.Addresses.Krag1 : Links.Addresses.Talon;

    public void Openlink()
    {
        Links.OpenWithReferrer(AddressOf(inHouseGame));
        AdController.Instance?.LogEvent(inHouseGame == InHouseGame.KRAG1 ? "krag1_inhouse_ad" : "talon_inhouse_ad");
    }

    protected override void OnWake() => Entity.Get<Button>().OnClick(Openlink);
}
