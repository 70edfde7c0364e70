namespace Harrowfield.Game.Menu.Shops;

/// <summary>The older shop, which sells rifles, snipers, packages and supplies that stay in the menu.</summary>
public sealed class WeaponController : Behaviour
{
    private const float CollectSeconds = 1;

    public required Entity[] TabContents;
    public required Entity[] TabHighlights;
    public required ShopSlot[] rifles;
    public required ShopSlot[] snipers;
    public required BalanceReadout balances;
    public required Entity weaponBuyPanel;
    public required Entity weaponUpgrade;

    /// <summary>The notice of a package or of supplies, and what it shows for each.</summary>
    public required Entity rewardedPanel;
    public required IReadOnlyDictionary<ShopOffer, Entity> Banners;
    public required Entity particles;

    public required SoundSource cam;
    public required SoundClip clickSound;
    public required SoundClip bonusSound;

    /// <summary>Raised whenever the lists and balances have been redrawn.</summary>
    public event Action? Refreshed;

    public void ShowTab(int index)
    {
        Click();
        TabContents.ShowOnly(index);
        TabHighlights.ShowOnly(index);
    }

    public void Buy(ShopOffer offer)
    {
        if (!offer.TryBuy())
        {
            return;
        }

        if (offer.Weapons.Count > 0)
        {
            Click();
        }

        if (Banners.ContainsKey(offer))
        {
            ShowNotice(offer);
        }
        else
        {
            cam.PlayOneShot(bonusSound);
        }

        Refresh();
    }

    public void BigCollection()
    {
        // A second press would close a later notice before it had been seen.
        if (!particles.IsOn)
        {
            cam.PlayOneShot(bonusSound);
            particles.Show();
            CallLater(CloseNotice, CollectSeconds);
        }
    }

    public void Equip(ShopSlot slot)
    {
        Click();
        slot.MakeEquipped();
        Refresh();
    }

    public void Upgrade(ShopWeapon weapon)
    {
        Click();
        Settings.SetInt(StoredKeys.WeaponOnShow, weapon.Number);
        weaponUpgrade.Show();
        weaponBuyPanel.Hide();
    }

    public void OnBackBuy()
    {
        Click();
        weaponBuyPanel.Hide();
    }

    protected override void OnEnable()
    {
        // The first sniper is equipped from the start and is not for sale, so it has to be the player's.
        ShopWeapon.Sniper(1).Grant();
        Refresh();
    }

    private void Refresh()
    {
        balances.Refresh();
        foreach (var list in (ShopSlot[][])[rifles, snipers])
        {
            var hasEquipped = Array.Exists(list, slot => slot.IsMarked);
            Array.ForEach(list, slot => slot.Refresh(hasEquipped));
        }

        Refreshed?.Invoke();
    }

    private void ShowNotice(ShopOffer bought)
    {
        foreach (var (offer, banner) in Banners)
        {
            banner.SetActive(offer == bought);
        }

        rewardedPanel.Show();
    }

    private void CloseNotice()
    {
        rewardedPanel.Hide();
        particles.Hide();
    }

    private void Click() => cam.PlayOneShot(clickSound);
}
