/*
 * Guards the show and hide calls of the two banner formats with one flag each, so that a repeated
 * call does not reach the network's advertisement again. The flags record what was last asked for,
 * not what the network reports. Showing needs the controller's permission and a requested
 * advertisement.
 */
namespace Harrowfield.Game.Services.Advertising;

/// <summary>Whether the top banner and the rectangle are up, and the calls that put them up and take them down.</summary>
internal sealed class BannerDisplay(AdController owner, AdSlot banner, AdSlot rectangle)
{
    public bool IsBannerVisible { get; private set; }
    public bool IsRectangleVisible { get; private set; }

    /// <summary>A loaded banner shows itself.</summary>
    public void ShownByLoading() => IsBannerVisible = true;

    public void ShowBanner()
    {
        if (owner.IsAllowed && banner.Ad is { } ad && !IsBannerVisible)
        {
            IsBannerVisible = true;
            AdController.Attempt(ad.Show, " baner Show issue");
        }
    }

    public void HideBanner()
    {
        // IsAllowed is not asked here, so a banner that is up can be taken down whatever the
        // settings say.
        if (banner.Ad is { } ad && IsBannerVisible)
        {
            IsBannerVisible = false;
            AdController.Attempt(ad.Hide, AdController.BannerIssue);
        }
    }

    public void ShowRect()
    {
        if (owner.IsAllowed && rectangle.Ad is { } ad && !IsRectangleVisible)
        {
            IsRectangleVisible = true;
            AdController.Attempt(ad.Show, AdController.BannerIssue);
        }
    }

    public void HideRect()
    {
        if (rectangle.Ad is { } ad && IsRectangleVisible)
        {
            IsRectangleVisible = false;
            AdController.Attempt(ad.Hide, AdController.BannerIssue);
        }
    }
}
