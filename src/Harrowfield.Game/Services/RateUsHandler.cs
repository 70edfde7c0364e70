namespace Harrowfield.Game.Services;

/// <summary>
/// A rating in two steps: the stars, and then the store for a pleased player or an e-mail for a displeased one.
/// </summary>
public sealed class RateUsHandler : Behaviour
{
    private const string Subject = "Harrowfield Assault";

    public required Entity[] stars_;
    public required Entity no_btn;
    public required Entity bad_text;
    public required Entity good_text;

    public void StarsPressed(int star)
    {
        for (var i = 0; i < stars_.Length; i++)
        {
            stars_[i].SetActive(i <= star);
        }

        bad_text.SetActive(star < Rate.FirstGoodStar);
        good_text.SetActive(star >= Rate.FirstGoodStar);
        no_btn.Hide();
    }

    public void OnRateUs()
    {
        Links.OpenStore();
        Settings.SetFlag(StoredKeys.RateOnStore);
    }

    public void NoBTn() => Entity.Hide();

    public void SendEmail() => Links.Open($"mailto:{Links.Addresses.Feedback}?subject={Uri.EscapeDataString(Subject)}&body=");
}
