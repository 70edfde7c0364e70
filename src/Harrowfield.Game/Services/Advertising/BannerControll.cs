namespace Harrowfield.Game.Services.Advertising;

/// <summary>Keeps the banner away while its panel is open.</summary>
public sealed class BannerControll : Behaviour
{
    protected override void OnEnable() => AdController.Instance?.HideBanner();

    protected override void OnDisable() => AdController.Instance?.ShowBanner();
}
