using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Services;

/// <summary>A rating in one click: four or five stars lead to the store, fewer to a word of thanks.</summary>
public sealed class Rate : Behaviour
{
    /// <summary>The index of the lowest star that counts as a good rating.</summary>
    public const int FirstGoodStar = 3;

    private const float ThanksSeconds = 2;

    public required Entity RatePanel;
    public required Picture[] stars;
    public required Sprite starimg;
    public required Sprite Starimggray;
    public required Entity thankyouObj;
    public required Entity ratenow;
    public required Entity ratelater;

    public int StarsCount { get; private set; }

    public void Ratebtn() => RatePanel.Show();

    public void Starsclick(int star)
    {
        StarsCount = star + 1;
        LightUpTo(star);
        if (star >= FirstGoodStar)
        {
            RateNow();
            return;
        }

        ratenow.Hide();
        ratelater.Hide();
        thankyouObj.Show();
        Run(CloseAfterThanks());
    }

    public void RateNow()
    {
        Links.OpenStore();
        RatePanel.Hide();
        Settings.SetFlag(StoredKeys.RateUs);
    }

    public void RateNO() => RatePanel.Hide();

    public void Showad() => AdController.Instance?.ShowInterstitialAd();

    /// <summary>One step of the wave that runs along the stars until one is chosen.</summary>
    public void StarsAnim()
    {
        StarsCount = (StarsCount + 1) % stars.Length;
        LightUpTo(StarsCount);
    }

    private void LightUpTo(int last)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Sprite = i <= last ? starimg : Starimggray;
        }
    }

    private IEnumerator<Wait> CloseAfterThanks()
    {
        // Real time, because the scenes that offer this panel stop the game clock beneath it.
        yield return Wait.RealSeconds(ThanksSeconds);
        RateNO();
    }
}
