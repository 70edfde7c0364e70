using Harrowfield.Game.Player.Weapons.Presentation;

namespace Harrowfield.Game.Player.Weapons;

/// <summary>The player's inventory: what is owned, what the two slots hold, what is in hand, and the offhand grenade.</summary>
public sealed class PlayerWeapons : Behaviour
{
    /// <summary>The reload sign shows once no more rounds than this are left.</summary>
    private const int LowRounds = 4;

    /// <summary>Every weapon that the player can hold, by weapon number.</summary>
    public readonly IReadOnlyList<WeaponBehavior> weaponBehaviors;

    public required WeaponHud hud;
    public required SoundSource aSource;
    public SoundClip? changesnd;

    /// <summary>Whether the slots keep the numbers set here, in place of those in the weapon store.</summary>
    public bool testWeapon;

    /// <summary>The weapon numbers of the two slots; the second may be <see cref="WeaponNumbers.None"/>.</summary>
    public int firstWeapon = WeaponStoreData.defaultWeaponNumber, secondweapon = WeaponNumbers.Pistol;

    public int grenadeWeapon = WeaponNumbers.Grenade;

    /// <summary>Set by a match when the next kill ends it.</summary>
    public bool isitLastKill;

    /// <summary>Set by a match from its set-up to its end.</summary>
    public bool MatchIsRunning;

    /// <summary>The grenade is being cooked; it has left the hand.</summary>
    public bool pullGrenadeState, grenadeThrownState;

    private readonly WeaponRig rig;
    private readonly WeaponSwitch hands;
    private int prevWepToGrenIndex;

    public PlayerWeapons(WeaponRig rig, IReadOnlyList<WeaponBehavior> weapons) =>
        (this.rig, weaponBehaviors, hands) = (rig, weapons, new WeaponSwitch(rig, weapons));

    /// <summary>Raised at a respawn, to have the primary weapon drawn again.</summary>
    public static Action? onPrimaryWeaponChange
    {
        get => RunState<Events>.Value.PrimaryWeaponChange;
        private set => RunState<Events>.Value.PrimaryWeaponChange = value;
    }

    public override UpdateOrder Order => UpdateOrder.Inventory;

    public WeaponBehavior CurrentWeaponBehaviorComponent => hands.Held;
    public WeaponBehavior GrenadeWeaponBehaviorComponent => weaponBehaviors[grenadeWeapon];
    public int currentWeapon => hands.Held.weaponNumber;
    public bool switching => hands.switching;

    /// <summary>Which slot was chosen last, and so which one a pick-up replaces.</summary>
    public bool selectedprimaryweapon { get; private set; } = true;

    /// <summary>From the press of the throw button until the weapon held before is on its way back.</summary>
    public bool offhandThrowActive { get; private set; }

    /// <summary>The weapon that the player has chosen, whatever the hands are doing at the moment.</summary>
    private int Chosen => offhandThrowActive ? prevWepToGrenIndex : hands.Wanted.weaponNumber;

    private bool TakesInput =>
        WeaponRig.LevelHasSettled && Clock.Scale > 0 && rig.Player.IsAlive && !switching && !offhandThrowActive &&
        !hands.Held.shooting && (rig.Walker.grounded || !rig.Walker.sprintActive);

    public void SelectPrimaryWeapon() => SelectSlot(primary: true);

    public void SelectSecondaryWeapon() => SelectSlot(primary: false);

    public void GamePlayeWeaponSelectionUpdate()
    {
        Log.Chatter("GamePlayWeaponSelection");
        SelectSlot(primary: true, afresh: true);
    }

    /// <summary>Puts a weapon into the slot in use, or into an empty second slot, and takes it in hand.</summary>
    public void PickUp(int weaponNumber)
    {
        var primary = selectedprimaryweapon && secondweapon >= 0;
        (primary ? ref firstWeapon : ref secondweapon) = weaponNumber;
        weaponBehaviors[weaponNumber].haveWeapon = true;
        SelectSlot(primary, afresh: true);
    }

    /// <summary>Starts a switch unless it is refused, and says whether it did.</summary>
    public bool SelectWeapon(int index, bool isOffhandThrow = false, bool endOffhandThrow = false)
    {
        var next = weaponBehaviors[index];
        var available = (next.haveWeapon || next.tuning.unarmed) && (next.tuning.cycleSelect || isOffhandThrow);
        if (!available || rig.Walker.hideWeapon || pullGrenadeState)
        {
            return false;
        }

        hands.Begin(next, isOffhandThrow, endOffhandThrow);
        return true;
    }

    /// <summary>Keeps the grenade, and brings the weapon held before it back as soon as the hands are free.</summary>
    public void CancelOffhandThrow() => (pullGrenadeState, grenadeThrownState) = (false, offhandThrowActive);

    /// <summary>Shows both slots with their rounds, the grenades left and the reload sign.</summary>
    public void UpdateWeaponBulletStats()
    {
        // A weapon reached with the wheel that is in neither slot stands in for the slot in use.
        var chosen = Chosen;
        var primaryInHand = firstWeapon == secondweapon || (chosen != firstWeapon && chosen != secondweapon)
            ? selectedprimaryweapon
            : chosen == firstWeapon;
        hud.Show(At(primaryInHand ? chosen : firstWeapon), At(primaryInHand ? secondweapon : chosen), primaryInHand);
        rig.Player.hud.grenadeText.SetNumber(GrenadeWeaponBehaviorComponent.ammo);

        var magazine = hands.Held.Magazine;
        rig.Player.hud.reloadsignObj.SetActive(magazine.CanRefill && magazine.bulletsLeft <= LowRounds && !rig.Sights.reloading);
    }

    public void GiveAllWeaponsAndAmmo()
    {
        foreach (var weapon in weaponBehaviors.Where(weapon => !weapon.tuning.unarmed))
        {
            (weapon.haveWeapon, weapon.ammo) = (true, weapon.tuning.maxAmmo);
        }

        UpdateWeaponBulletStats();
    }

    protected override void OnEnable() => onPrimaryWeaponChange += GamePlayeWeaponSelectionUpdate;

    protected override void OnDisable() => onPrimaryWeaponChange -= GamePlayeWeaponSelectionUpdate;

    protected override void OnFirstRun()
    {
        if (DataManager.instance?.weaponStoreData is { } store)
        {
            GrenadeWeaponBehaviorComponent.ammo = store.grenadeAmount;
            if (!testWeapon)
            {
                TakeLoadout(store);
            }
        }

        firstWeapon = FitsSlot(firstWeapon) ? firstWeapon : WeaponStoreData.defaultWeaponNumber;
        secondweapon = FitsSlot(secondweapon) && weaponBehaviors[secondweapon].haveWeapon ? secondweapon : WeaponNumbers.None;
        weaponBehaviors[firstWeapon].haveWeapon = true;
        SelectSlot(primary: true, afresh: true);
    }

    protected override void OnFrame()
    {
        rig.Audio.FollowTimeScale();
        hands.Update();
        if (!rig.Player.IsAlive)
        {
            CancelOffhandThrow();
        }

        if (grenadeThrownState && SelectWeapon(prevWepToGrenIndex, endOffhandThrow: true))
        {
            offhandThrowActive = grenadeThrownState = false;
        }

        if (TakesInput)
        {
            ReadButtons();
        }
    }

    private void TakeLoadout(WeaponStoreData store)
    {
        (firstWeapon, secondweapon) = (store.selectedWeapon, store.secondaryWeapon);
        if (store.trialWeapon != WeaponNumbers.None)
        {
            firstWeapon = store.trialWeapon;
            store.TrialWeapon = WeaponNumbers.None;
        }

        Log.Chatter($"WeaponNumberrrr{store.selectedWeapon}");
    }

    private void ReadButtons()
    {
        var buttons = rig.Buttons;
        if (buttons.grenadeHold && GrenadeWeaponBehaviorComponent.ammo > 0)
        {
            prevWepToGrenIndex = currentWeapon;
            offhandThrowActive = pullGrenadeState = SelectWeapon(grenadeWeapon, isOffhandThrow: true);
        }
        else if (buttons.selectPrevPress || buttons.mouseWheel < 0)
        {
            Cycle(-1);
        }
        else if (buttons.selectNextPress || buttons.mouseWheel > 0)
        {
            Cycle(1);
        }
    }

    private void Cycle(int step)
    {
        var count = weaponBehaviors.Count;
        for (var distance = 1; distance < count; distance++)
        {
            var candidate = weaponBehaviors[(currentWeapon + step * distance + count) % count];
            if (candidate is { haveWeapon: true, tuning.cycleSelect: true })
            {
                SelectWeapon(candidate.weaponNumber);
                return;
            }
        }
    }

    private void SelectSlot(bool primary, bool afresh = false)
    {
        if (At(primary ? firstWeapon : secondweapon) is not { haveWeapon: true, weaponNumber: var number })
        {
            return;
        }

        if (offhandThrowActive)
        {
            // The throw is seen through first; this weapon then comes back in place of the one held before.
            prevWepToGrenIndex = number;
        }
        else if ((afresh || number != Chosen) && !SelectWeapon(number))
        {
            return;
        }

        selectedprimaryweapon = primary;
        UpdateWeaponBulletStats();
    }

    /// <summary>The last weapon of the list is the grenade, which no slot holds.</summary>
    private bool FitsSlot(int number) => number > WeaponNumbers.EmptyHand && number < weaponBehaviors.Count - 1;

    private WeaponBehavior? At(int number) => number >= 0 && number < weaponBehaviors.Count ? weaponBehaviors[number] : null;

    private sealed class Events
    {
        public Action? PrimaryWeaponChange { get; set; }
    }
}
