namespace Harrowfield.Game.Services;

/// <summary>A rating that closes by itself, and after four or five stars opens the store. It lives outside its dialog.</summary>
public sealed class RateScene : Behaviour
{
    private const float PauseSeconds = 1;

    public required Entity[] stars;
    public required Entity later;
    public required Entity thanks;
    public required Entity rateUS;

    public void OnStar1() => Choose(1);

    public void OnStar2() => Choose(2);

    public void OnStar3() => Choose(3);

    public void OnStar4() => Choose(4);

    public void OnStar5() => Choose(5);

    public void OnLater() => rateUS.Hide();

    private static IEnumerator<Wait> AfterPause(Action action)
    {
        // Real time, because the scenes that offer this dialog stop the game clock beneath it.
        yield return Wait.RealSeconds(PauseSeconds);
        action();
    }

    private void Choose(int count)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(i < count);
        }

        if (count > Rate.FirstGoodStar)
        {
            Settings.SetFlag(StoredKeys.Rated);
            rateUS.Hide();
            Run(AfterPause(Links.OpenStore));
        }
        else
        {
            later.Hide();
            thanks.Show();
            Run(AfterPause(rateUS.Hide));
        }
    }
}
