using System.Text.Json.Serialization;

namespace Harrowfield.Game.Core.Saving;

/// <summary>The weapons carried and owned. Writing a field directly saves nothing.</summary>
public sealed class WeaponStoreData
{
    public const int defaultWeaponNumber = WeaponNumbers.SubmachineGun;

    public int selectedWeapon = defaultWeaponNumber;

    /// <summary>A weapon lent for the next match only.</summary>
    public int trialWeapon = WeaponNumbers.None;

    public int secondaryWeapon = WeaponNumbers.Pistol;
    public int grenadeAmount = 3;

    /// <summary>Whether each weapon is owned, by weapon number.</summary>
    public Dictionary<int, bool> weaponPurchaseStatus = [];

    [JsonIgnore]
    public int SelectedWeapon { get => selectedWeapon; set => selectedWeapon = value; }

    [JsonIgnore]
    public int TrialWeapon { get => trialWeapon; set => SetAndSave(ref trialWeapon, value); }

    [JsonIgnore]
    public int SecondaryWeapon { get => secondaryWeapon; set => SetAndSave(ref secondaryWeapon, value); }

    [JsonIgnore]
    public int GrenadeAmount { get => grenadeAmount; set => SetAndSave(ref grenadeAmount, value); }

    public bool HasWeapon(int key) => weaponPurchaseStatus.ContainsKey(key);

    public void AddWeaponPurchaseState(int key, bool value) => SetPurchaseState(key, value);

    public void ModifyState(int key, bool value) => SetPurchaseState(key, value);

    public void SetPurchaseState(int key, bool value)
    {
        weaponPurchaseStatus[key] = value;
        DataManager.instance?.SaveWeaponStoreData();
    }

    /// <summary>Whether a weapon is owned. One that was never seen is entered as not owned.</summary>
    public bool GetPurchaseState(int key)
    {
        if (!HasWeapon(key))
        {
            AddWeaponPurchaseState(key, false);
        }

        return weaponPurchaseStatus[key];
    }

    public Dictionary<int, bool> GetWeaponState() => weaponPurchaseStatus;

    private static void SetAndSave<T>(ref T target, T value)
    {
        target = value;
        DataManager.instance?.SaveWeaponStoreData();
    }
}
