using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Menu.Loadout;

/// <summary>The loadout: shows one weapon at a time, sells it, and records which is carried into play.</summary>
public sealed class LoadGun : Behaviour
{
    private const float NoticeSeconds = 2;

    public required IReadOnlyList<FireGun> weapons;

    /// <summary>One highlight for each weapon of the list.</summary>
    public required Entity[] selectedweaponImgbg;

    public required Slider Damage, Accuracy, MagSize, Reload, FireRate, Ammunition;
    public required Label GunName, GunPrice;
    public required Entity BuyButton, rewardBtn, SelectBtn, SelectedBtn;
    public required Entity trailweaponRwdGrantedPanel;
    public required Entity chapter1Tutorial;

    /// <summary>Shown when leaving asks for an interstitial.</summary>
    public required Entity advertisingAdText;

    /// <summary>Raised when another weapon is shown, or one is bought or selected.</summary>
    public event Action? Changed;

    public static LoadGun? instance => Live<LoadGun>.Instance;

    /// <summary>The model on show.</summary>
    public Entity? LoadedGun { get; private set; }

    /// <summary>The list index of the weapon on show.</summary>
    public int selectedgun { get; private set; }

    public FireGun Shown => weapons[selectedgun];

    public void ShowGun(int index)
    {
        selectedgun = index >= 0 && index < weapons.Count ? index : 0;
        LoadedGun?.Destroy();
        LoadedGun = Shown.GunModel.Spawn();
        selectedweaponImgbg.ShowOnly(selectedgun);
        GunName.Text = Shown.Name;
        GunPrice.SetNumber(Shown.Price);
        (Damage.Value, Accuracy.Value, MagSize.Value) = (Shown.Damage, Shown.Accuracy, Shown.MagSize);
        (Reload.Value, FireRate.Value, Ammunition.Value) = (Shown.Reload, Shown.FireRate, Shown.Ammunition);
        ShowOwnership();
        DetectDrageScript.instance?.WaitForGetGun();
    }

    public void NextWeapon() => ShowGun(Math.Min(selectedgun + 1, weapons.Count - 1));

    public void PreviousWeapon() => ShowGun(Math.Max(selectedgun - 1, 0));

    public void SelectGun()
    {
        if (Shown.Purchased)
        {
            Carry();
        }

        ShowOwnership();
        Log.Chatter("selected weapoin");
    }

    public void PurchaseGun()
    {
        if (Shown.Purchased || !CashManager.TrySpend(Shown.Price))
        {
            return;
        }

        Carry();
        AdController.Instance?.LogEvent($"unlocked{Shown.Name}");
        ShowGun(selectedgun);
        TopBar.insatnce?.UpdateTopBarData();
    }

    public void RewardVideoCallUnlockWeapon() => AdController.Instance?.ShowRewardedVideoAd(RewardCode.LoadoutWeapon);

    /// <summary>The reward for a video: the weapon on show is the player's for good.</summary>
    public void GiveFreeTrial()
    {
        Carry();
        ShowGun(selectedgun);
        trailweaponRwdGrantedPanel.Show();
        CallLater(trailweaponRwdGrantedPanel.Hide, NoticeSeconds);
        AdController.Instance?.LogEvent($"VideoWeaponUnlock{Shown.Name}");
    }

    public void LoadMainmenu()
    {
        AdController.Instance?.Screens.isOption = false;
        Director.Load(SceneNames.MainMenu);
    }

    /// <summary>Goes back to the menu and has it open its level selection.</summary>
    public void ShowLevelSelection()
    {
        AdController.Instance?.Screens.isOption = true;
        advertisingAdText.SetActive(MenuAds.CountAction());
        Director.Load(SceneNames.MainMenu);
    }

    protected override void OnWake()
    {
        if (Live<LoadGun>.Claim(this))
        {
            VideoRewards.Register(RewardCode.LoadoutWeapon, this, GiveFreeTrial);
        }
        else
        {
            Entity.Destroy();
        }
    }

    protected override void OnFirstRun()
    {
        // Every weapon gets an entry in the record, and the default one is entered as owned.
        foreach (var weapon in weapons)
        {
            DataManager.Current.weaponStoreData.weaponPurchaseStatus[weapon.WeponNumber] = weapon.Purchased;
        }

        DataManager.Current.SaveWeaponStoreData();
        FirstVisit.Show(StoredKeys.LoadoutTutorial, chapter1Tutorial);
        ShowGun(weapons.Index().FirstOrDefault(entry => entry.Item.IsSelected).Index);
    }

    /// <summary>Makes the weapon on show owned and selected, in one save.</summary>
    private void Carry()
    {
        DataManager.Current.weaponStoreData.selectedWeapon = Shown.WeponNumber;
        Shown.Purchased = true;
    }

    private void ShowOwnership()
    {
        BuyButton.SetActive(!Shown.Purchased);
        rewardBtn.SetActive(!Shown.Purchased);
        SelectBtn.SetActive(Shown.Purchased && !Shown.IsSelected);
        SelectedBtn.SetActive(Shown.IsSelected);
        Changed?.Invoke();
    }
}
