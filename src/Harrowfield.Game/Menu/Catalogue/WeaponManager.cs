/*
 * Runs a shop over one list of weapons, in which an entry's index also picks its model, tile
 * highlight and stored keys. OnFirstRun settles the equipped entry and shows it, and SelectWeapon
 * is the one route by which the entry on show changes. The arrows reach it through Browse, limited
 * to the chosen category, and EquipeWeapon acts on whatever entry is showing. Ownership and the
 * equipped index live in Settings, and ShowOwnership sets the buttons from ownership before
 * raising Changed.
 */
namespace Harrowfield.Game.Menu.Catalogue;

/// <summary>The catalogue shop: browsing by category, buying and equipping.</summary>
public sealed class WeaponManager : Behaviour
{
    private const int AlwaysOwned = 6;
    private const int FirstEquipped = 2;

    public required IReadOnlyList<Weapon> weapons;

    /// <summary>Each entry's model, and the highlight of its tile.</summary>
    public required Entity[] weaponObj;
    public required Entity[] weaponSelectedOBj;

    public required Entity[] selectedCategoryFlag;
    public required StatReadout[] Stats;
    public required Label priceTxt;
    public required Entity buyButtonObj;
    public required Entity equipButtonObj;
    public required Entity nextWeaponButton;
    public required Entity prvWeaponButton;

    private Weapon.WeaponType weaponType;

    /// <summary>Raised when another entry is on show, or the one on show has been bought or equipped.</summary>
    public event Action? Changed;

    public static WeaponManager? instance => Live<WeaponManager>.Instance;

    public int currentWeapon { get; private set; }
    public Weapon Shown => weapons[currentWeapon];

    public static bool IsOwned(int entry) => Settings.GetFlag(StoredKeys.CatalogueWeaponOwned(entry));

    /// <summary>
    /// Ownership is checked too, because OnFirstRun can store FirstEquipped as equipped without
    /// marking it owned.
    /// </summary>
    public static bool IsEquipped(int entry) => IsOwned(entry) && Settings.GetInt(StoredKeys.EquippedCatalogueWeapon) == entry;

    public void SelectWeapon(int entry)
    {
        currentWeapon = entry;
        weaponObj.ShowOnly(entry);
        weaponSelectedOBj.ShowOnly(entry);
        priceTxt.SetNumber(Shown.price);
        ShowStats();
        ShowOwnership();
    }

    /// <summary>Chooses what the arrows browse. The entry on show stays.</summary>
    public void SelectWeaponCategory(int category)
    {
        weaponType = (Weapon.WeaponType)category;
        nextWeaponButton.Show();
        prvWeaponButton.Show();
        selectedCategoryFlag.ShowOnly(category);
    }

    public void ShowNextWeapon() => Browse(1, nextWeaponButton, prvWeaponButton);

    public void ShowPreviousWeapon() => Browse(-1, prvWeaponButton, nextWeaponButton);

    /// <summary>Equips the entry on show, or buys it if it is not yet owned.</summary>
    public void EquipeWeapon()
    {
        if (IsOwned(currentWeapon))
        {
            Settings.SetInt(StoredKeys.EquippedCatalogueWeapon, currentWeapon);
        }
        else if (CashManager.TrySpend(Shown.price))
        {
            // Buying only marks the entry as owned; a second call is needed to equip it. If
            // TrySpend fails, nothing is stored.
            Settings.SetFlag(StoredKeys.CatalogueWeaponOwned(currentWeapon));
        }

        ShowOwnership();
    }

    internal void ShowStats() => Array.ForEach(Stats, stat => stat.Show(currentWeapon, Shown));

    protected override void OnWake() => Live<WeaponManager>.Instance = this;

    protected override void OnFirstRun()
    {
        Settings.SetFlag(StoredKeys.CatalogueWeaponOwned(AlwaysOwned));
        var equipped = Settings.GetInt(StoredKeys.EquippedCatalogueWeapon, FirstEquipped);
        // An index outside the list, such as 9 with 8 weapons, falls back to FirstEquipped, since
        // SelectWeapon would otherwise index past the end.
        equipped = equipped >= 0 && equipped < weapons.Count ? equipped : FirstEquipped;
        Settings.SetInt(StoredKeys.EquippedCatalogueWeapon, equipped);
        SelectWeapon(equipped);
        SeedStats();
        SelectWeaponCategory((int)Weapon.WeaponType.Sniper);
    }

    private void SeedStats()
    {
        // A stored accuracy stands for all five stats. Seed overwrites, so seeding an entry again
        // would wipe out its raised values.
        foreach (var (entry, weapon) in weapons.Index().Where(pair => !CatalogueStat.Accuracy.IsStored(pair.Index)))
        {
            foreach (var stat in CatalogueStat.All)
            {
                stat.Seed(entry, weapon);
            }
        }

        Settings.Save();
    }

    private void Browse(int direction, Entity pressed, Entity opposite)
    {
        // With snipers at 0 and 3 and entry 0 on show, a step of 1 passes over 1 and 2 and selects
        // 3.
        for (var entry = currentWeapon + direction; IsListed(entry); entry += direction)
        {
            if (weapons[entry].weaponType == weaponType)
            {
                SelectWeapon(entry);
                opposite.Show();
                // Looks at the list's bounds, not the category, so the arrow may stay for one more
                // press, which finds no match and hides it.
                pressed.SetActive(IsListed(entry + direction));
                return;
            }
        }

        pressed.Hide();

        bool IsListed(int entry) => entry >= 0 && entry < weapons.Count;
    }

    private void ShowOwnership()
    {
        buyButtonObj.SetActive(!IsOwned(currentWeapon));
        equipButtonObj.SetActive(IsOwned(currentWeapon));
        Changed?.Invoke();
    }
}
